using System.Runtime;

namespace Tarnwick.Desktop.Machine;

/// <summary>
/// Every launch compiles much the same code on its way to the menu. The runtime notes which in a file, and at the next launch
/// compiles it on other cores, ahead of need, while this one opens the window and builds the scene.
/// </summary>
public static class StartupCompilation
{
    private const string Profile = "startup.jit";

    public static void Begin(string folder)
    {
        try
        {
            // A folder that is there is not made again: a frozen disk would hold that up, as it holds up every change.
            if (!Directory.Exists(folder))
                Directory.CreateDirectory(folder);
            if (!IsOwnOrNone(Path.Combine(folder, Profile)))
                return;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The game's log tells of a folder it cannot make; the start-up is only slower for it.
            return;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(Profile);
    }

    // The runtime reads and writes the file by its name: a link would send it elsewhere, and a pipe, which says it is empty
    // as no profile ever is, would keep it waiting for ever. Such a thing is removed, which leaves whatever it points to.
    private static bool IsOwnOrNone(string path)
    {
        FileInfo entry = new(path);
        if (entry.LinkTarget is not null || (entry.Exists && entry.Length == 0))
            entry.Delete();
        return !Directory.Exists(path);
    }
}
