using Tarnwick.Engine.Settings;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Samples;

/// <summary>
/// The busy laundry that the checks keep as a save folder (`.ci/busy-laundry`): a day under way in a fitted first room with a
/// dryer on a washer, staff at work and customers coming.
/// </summary>
public static class BusyLaundryFolder
{
    private static readonly string[] Parts = [".ci", "busy-laundry"];

    /// <summary>From the main menu into that laundry, which replaces any saved game.</summary>
    public static void ContinueIn(Player player)
    {
        player.Close();
        CopyInto(player.Machine.Files);
        player.Relaunch();
        player.ContinueGame();
    }

    /// <summary>In place of every file of the folder but the settings, so that no later moment of another game is taken.</summary>
    public static void CopyInto(MemoryFiles files)
    {
        foreach (var name in files.List().Where(name => name != SettingsStore.FileName).ToList())
            files.Delete(name);
        foreach (var file in Directory.GetFiles(Folder, "*.json"))
            files[Path.GetFileName(file)] = File.ReadAllText(file);
    }

    /// <summary>Found above the running program, which is built inside the repository, or above the working folder.</summary>
    private static string Folder
    {
        get
        {
            foreach (var start in (string[])[AppContext.BaseDirectory, Environment.CurrentDirectory])
            {
                for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
                {
                    var candidate = Path.Combine([folder.FullName, .. Parts]);
                    if (Directory.Exists(candidate))
                        return candidate;
                }
            }

            throw new PlaytestException("The busy laundry's folder is not above the program nor the working folder.");
        }
    }
}
