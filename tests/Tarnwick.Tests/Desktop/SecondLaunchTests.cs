using System.Diagnostics;
using System.Threading;
using Tarnwick.Content.Screens.Shared;

namespace Tarnwick.Tests.Desktop;

/// <summary>The built program, launched on a laundry that another process has open, and after that process is killed.</summary>
public sealed class SecondLaunchTests : IDisposable
{
    private const string LockName = "game.lock";

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory();

    private string Folder => Path.Combine(_home.FullName, "TarnwickLaundry");

    public void Dispose() => _home.Delete(recursive: true);

    [Fact]
    public void ASecondLaunchTouchesNothingSaysOneLineAndFails()
    {
        // The first copy is in the middle of a save: a draft is written and its journal is not finished. Its log is open.
        Directory.CreateDirectory(Folder);
        Plant("SaveData.json", """{"Day":1}""");
        Plant("SaveData.json.5f0c2a9e41b84d7c9a3f6e2b1d08c475.tmp", """{"Day":2}""");
        Plant("Saving.journal", """{"SaveData.json":"{\"Day\":2}"}""");
        Plant("game.log", "the first copy's log\n");

        // Held as the game holds it, by this process, while the program is the second.
        using (new FileStream(Path.Combine(Folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            var before = Contents();
            var (exitCode, said) = BuiltProgram.Run(_home.FullName);
            Assert.Equal(1, exitCode);
            Assert.Equal([AlreadyOpenScreen.Line("en")], said);
            Assert.Equal(before, Contents());
        }
    }

    [Fact]
    public void AKilledHolderLeavesTheFolderFreeAtOnce()
    {
        Directory.CreateDirectory(Folder);
        // The holding process takes the lock itself, rather than a child of its own that would outlive it, and holds it until
        // it is killed, however long a busy machine takes to start the program beside it.
        using (var holder = Process.Start("flock", ["--no-fork", "--exclusive", Path.Combine(Folder, LockName), "sleep", "infinity"]))
        {
            try
            {
                AwaitHeld();
                Assert.Equal([AlreadyOpenScreen.Line("en")], BuiltProgram.Run(_home.FullName).Said);
            }
            finally
            {
                holder.Kill();
                holder.WaitForExit();
            }
        }

        // Past the lock, the program goes as far as it can without a display, and says that instead.
        var (exitCode, said) = BuiltProgram.Run(_home.FullName);
        Assert.Equal(1, exitCode);
        Assert.Equal(["Tarnwick Laundry needs a display, and none was found."], said);
    }

    private void AwaitHeld()
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(120);
        while (DateTime.UtcNow < deadline)
        {
            try
            {
                new FileStream(Path.Combine(Folder, LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None).Dispose();
            }
            catch (IOException)
            {
                return;
            }

            Thread.Sleep(20);
        }

        throw new TimeoutException("The holding process never took the lock.");
    }

    private void Plant(string name, string text) => File.WriteAllText(Path.Combine(Folder, name), text);

    /// <summary>Every entry of the folder but the lock, with its text and the time it was last written.</summary>
    private string[] Contents() =>
    [
        .. Directory.EnumerateFiles(Folder).Where(path => Path.GetFileName(path) != LockName).Order(StringComparer.Ordinal)
            .Select(path => $"{Path.GetFileName(path)} {File.GetLastWriteTimeUtc(path):O} {File.ReadAllText(path)}"),
    ];
}
