/*
 * Launches the built program on a temporary home and checks what it leaves on disk when the lock's
 * path is free or already taken. The constructor lays out the data folder and, beside the home, an
 * outside folder with one file that must stay as it is. Each case puts its stranger at Lock before
 * the launch, then reads both folders back. The message about the display shows that the program
 * got past the lock.
 */
using System.Diagnostics;

namespace Tarnwick.Tests.Desktop;

/// <summary>The built program, launched where something that is not a plain file has the name of the folder's lock.</summary>
public sealed class LockInPlaceTests : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory();

    public LockInPlaceTests()
    {
        Directory.CreateDirectory(Folder);
        Directory.CreateDirectory(Outside);
        File.WriteAllText(Precious, "not the game's");
        // An old, fixed time makes a later write show even if the text stays the same.
        File.SetLastWriteTimeUtc(Precious, new(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc));
    }

    private string Home => Path.Combine(_root.FullName, "home");
    private string Folder => Path.Combine(Home, "TarnwickLaundry");
    private string Lock => Path.Combine(Folder, "game.lock");
    private string Outside => Path.Combine(_root.FullName, "outside");
    private string Precious => Path.Combine(Outside, "precious.txt");

    public void Dispose() => _root.Delete(recursive: true);

    [Fact]
    public void AFirstLaunchMakesThePlainFileAndGoesOn()
    {
        // Said joins standard output and errors, so this line must be all that the program prints.
        Assert.Equal(["Tarnwick Laundry needs a display, and none was found."], BuiltProgram.Run(Home).Said);

        Assert.Equal([Lock], Directory.EnumerateFileSystemEntries(Folder));
        Assert.Null(new FileInfo(Lock).LinkTarget);
        Assert.Equal(0, new FileInfo(Lock).Length);
    }

    [Theory]
    [InlineData("a link to nowhere")]
    [InlineData("a link to a file outside")]
    [InlineData("a link to a folder outside")]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    public void WhatIsNotAPlainFileIsMovedAsideWholeAndNothingOutsideIsMadeOrOpened(string stranger)
    {
        string? target = null;
        switch (stranger)
        {
            case "a link to nowhere":
                // The target does not exist, so opening the lock through the link could create it;
                // the listing of the outside folder below would show that.
                File.CreateSymbolicLink(Lock, target = Path.Combine(Outside, "made.lock"));
                break;
            case "a link to a file outside":
                File.CreateSymbolicLink(Lock, target = Precious);
                break;
            case "a link to a folder outside":
                Directory.CreateSymbolicLink(Lock, target = Outside);
                break;
            case "a folder":
                Directory.CreateDirectory(Lock);
                break;
            default:
                // Waiting makes sure that the pipe exists before the launch. Opening a pipe can
                // block until its other end is opened, in which case Run would end in its timeout.
                Process.Start("mkfifo", Lock).WaitForExit();
                break;
        }

        // The game goes on as a first launch does, which here ends for want of a display.
        Assert.Equal(["Tarnwick Laundry needs a display, and none was found."], BuiltProgram.Run(Home).Said);

        var aside = $"{Lock}.damaged-1";
        // Lock is the start of the other name, so it sorts first.
        Assert.Equal([Lock, aside], Directory.EnumerateFileSystemEntries(Folder).Order());
        Assert.Equal((null, 0L), (new FileInfo(Lock).LinkTarget, new FileInfo(Lock).Length));
        // For a folder or a pipe both sides are null; a link must keep the very target it was
        // given.
        Assert.Equal(target, new FileInfo(aside).LinkTarget);
        // Directory.Exists follows links, so the check for a null target keeps the link to a
        // folder from passing as a folder.
        Assert.Equal(stranger == "a folder", target is null && Directory.Exists(aside));
        Assert.Equal([Precious], Directory.EnumerateFileSystemEntries(Outside));
        Assert.Equal(("not the game's", new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc)), (File.ReadAllText(Precious), File.GetLastWriteTimeUtc(Precious)));
    }
}
