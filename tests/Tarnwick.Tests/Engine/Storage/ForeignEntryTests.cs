/*
 * Runs DataFolder and DiskFiles against a real temporary directory, where pipes, folders, links
 * and oversized files stand in the places of the game's own files. The constructor makes the
 * game's folder and, beside it, an outside file that some tests link to and read again afterwards:
 * if its text has changed, a write went through the link. Plant puts the stranger in place and
 * Classify turns the read of it into a word. Warnings gather in the one Stage of the test, so the
 * order is to plant first, then open the folder, then read, and count the warnings last.
 */
using System.Diagnostics;
using System.Threading;
using Tarnwick.Engine.Storage;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Engine.Storage;

/// <summary>The real disk, with things in the game's folder that the game did not put there.</summary>
public sealed class ForeignEntryTests : IDisposable
{
    private const string Name = "SaveData.json";

    private readonly Stage _stage = new();
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory();
    private readonly string _folder;
    /// <summary>
    /// Lies beside the game's folder and not in it, so listings of the folder leave it out.
    /// </summary>
    private readonly string _outside;

    public ForeignEntryTests()
    {
        _folder = Path.Combine(_root.FullName, "game");
        _outside = Path.Combine(_root.FullName, "precious.txt");
        Directory.CreateDirectory(_folder);
        File.WriteAllText(_outside, "not the game's");
        // Accepts whatever is logged, so a test that cares about a warning has to assert on it
        // itself.
        _stage.Log.IsExpected = _ => true;
    }

    public void Dispose()
    {
        _stage.Dispose();
        // The outside file and the folder that a link leads to are under the root as well, so one
        // recursive delete clears what a test has planted.
        _root.Delete(recursive: true);
    }

    /// <summary>
    /// A name added here needs its own case in Plant, because a name without one falls to the
    /// default there and plants a huge file.
    /// </summary>
    public static TheoryData<string> Strangers => ["pipe", "folder", "huge", "dangling link", "link to a folder"];

    [Theory]
    [MemberData(nameof(Strangers))]
    public void WhatIsNotAFileOfTheGamesIsNotReadAndIsReplacedByTheNextWrite(string stranger)
    {
        var path = Path.Combine(_folder, Name);
        Plant(stranger, path);
        DiskFiles disk = new(_folder);
        DataFolder folder = new(disk);

        // None is read, a pipe not even opened, since that may wait for ever.
        string? seen = null;
        // A background thread does not keep the process alive if the read hangs, and the limit on
        // the join turns such a hang into a failed assertion. The join also makes it sound to look
        // at what the thread stored.
        Thread reading = new(() => seen = Classify(disk)) { IsBackground = true };
        reading.Start();
        Assert.True(reading.Join(TimeSpan.FromSeconds(120)), "the read waits");
        Assert.Equal("refused", seen);
        // Reading twice matters: the second read must not move or tell anything again, which the
        // count of one warning below relies on.
        Assert.Equal((null, null), (folder.Read(Name), folder.Read(Name)));

        // What is not a file is damage in the game file's place: it is moved aside whole, once, and named.
        var movedAside = $"{Name}.damaged-1";
        var kept = Path.Combine(_folder, movedAside);
        // What was moved may be a link whose target is missing, so having a link target also
        // counts as being there.
        Assert.True(Path.Exists(kept) || new FileInfo(kept).LinkTarget is not null);
        Assert.Equal(1, _stage.Log.Warnings.Count(line => line.Contains($"is kept as {movedAside}).", StringComparison.Ordinal)));

        Assert.True(folder.Write(Name, "{}"));
        Assert.Equal("{}", File.ReadAllText(path));
        // No link target means that the write put a plain file in the place, and did not write
        // through to where a link led.
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal("not the game's", File.ReadAllText(_outside));
    }

    /// <summary>An empty file is read as empty, not taken for a pipe, also through a link.</summary>
    [Fact]
    public void AnEmptyFileIsAFile()
    {
        File.WriteAllText(Path.Combine(_folder, Name), "");
        File.WriteAllText(_outside, "");
        File.CreateSymbolicLink(Path.Combine(_folder, "linked.json"), _outside);
        DiskFiles disk = new(_folder);

        // Zero differs from null here: null would mean that the read gave no bytes at all, not an
        // empty file.
        Assert.Equal((0, 0), (disk.Read(Name)?.Length, disk.Read("linked.json")?.Length));
    }

    [Fact]
    public void AFolderInTheCopysPlaceIsMovedAsideAndToldOnceAndTheFilesAreRead()
    {
        DiskFiles disk = new(_folder);
        // Two saves leave both a latest copy and one of the save before; the folder is closed
        // before its latest copy is swapped for a directory.
        using (DataFolder saving = new(disk))
        {
            saving.Write(Name, "1");
            saving.Write(Name, "2");
        }

        var copy = Path.Combine(_folder, DataFolder.LatestCopyName);
        File.Delete(copy);
        Directory.CreateDirectory(copy);

        Assert.Equal("2", new DataFolder(disk).Read(Name));
        // The whole filtered list is compared, so a second warning about the copy would fail this
        // just as a missing one would.
        Assert.Equal(
            [$"{DataFolder.LoadFailure}{DataFolder.LatestCopyName} is a folder ({DataFolder.LatestCopyName} is kept as {DataFolder.LatestCopyName}.damaged-1)."],
            _stage.Log.Warnings.Where(line => line.Contains(DataFolder.LatestCopyName, StringComparison.Ordinal)));
        Assert.True(Directory.Exists($"{copy}.damaged-1"));
    }

    [Fact]
    public void AFileKeptElsewhereAndLinkedHereIsReadAndItsNextSaveIsAPlainFile()
    {
        var path = Path.Combine(_folder, Name);
        File.WriteAllText(_outside, "{\"coins\":7}");
        File.CreateSymbolicLink(path, _outside);
        DataFolder folder = new(new DiskFiles(_folder));

        Assert.Equal("{\"coins\":7}", folder.Read(Name));
        Assert.Single(_stage.Log.Warnings, line => line.StartsWith($"{Name} is a link", StringComparison.Ordinal));

        // The save replaces the link itself: the new text, 8 coins, is in the game's folder, while
        // the outside file still holds 7.
        Assert.True(folder.Write(Name, "{\"coins\":8}"));
        Assert.Equal("{\"coins\":8}", File.ReadAllText(path));
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal("{\"coins\":7}", File.ReadAllText(_outside));
    }

    [Fact]
    public void PlantedDraftsAndCopiesRedirectNoWrite()
    {
        // Has the shape of a draft left by an earlier write, the name, a GUID and .tmp, but is a
        // link that leads outside.
        var draft = $"{Name}.{Guid.NewGuid():N}.tmp";
        foreach (var planted in new[] { draft, $"{Name}.damaged-1" })
            File.CreateSymbolicLink(Path.Combine(_folder, planted), _outside);
        File.WriteAllText(Path.Combine(_folder, Name), "damaged");
        DataFolder folder = new(new DiskFiles(_folder));

        // The name damaged-1 is taken by the planted link, so the copy has to go to damaged-2 and
        // must not be written through the link.
        folder.KeepAside(Name, "Nonsense.");
        Assert.True(folder.Write(Name, "fresh"));

        Assert.Equal("not the game's", File.ReadAllText(_outside));
        Assert.Equal("damaged", File.ReadAllText(Path.Combine(_folder, $"{Name}.damaged-2")));
        Assert.Equal("fresh", File.ReadAllText(Path.Combine(_folder, Name)));
        Assert.False(File.Exists(Path.Combine(_folder, draft)), "the stale draft is cleared away");
    }

    [Fact]
    public void AFolderDeletedWhileTheGameRunsIsWrittenAgainWholeByTheNextWrite()
    {
        DataFolder folder = new(new DiskFiles(_folder));
        Assert.True(folder.Write("Settings.json", "{\"volume\":0.5}"));
        using (folder.BeginBatch())
        {
            folder.Write(Name, "session");
            folder.Write("LaundryData.json", "laundry");
        }

        Directory.Delete(_folder, recursive: true);
        // Only one file is written in this batch, yet the settings and the laundry come back too,
        // so the texts must come from what the folder still holds in memory. The copy of the save
        // before is not among the files expected.
        using (folder.BeginBatch())
            folder.Write(Name, "later session");

        // Names are compared in ordinal order, so changing the value of a copy's name can change
        // the order expected here.
        Assert.Equal(
            ["LaundryData.json", Name, DataFolder.LatestCopyName, "Settings.json"],
            Directory.GetFiles(_folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal("{\"volume\":0.5}", File.ReadAllText(Path.Combine(_folder, "Settings.json")));
        Assert.Equal("later session", File.ReadAllText(Path.Combine(_folder, Name)));
    }

    [Fact]
    public void WritesDoneAsideAreReadBackAtOnceAndAreOnTheDiskOnceTheFolderIsClosed()
    {
        // Leaving this block closes the folder, which has to finish the writes under way; the
        // files are read straight from the disk only after that.
        using (DataFolder folder = new(new DiskFiles(_folder), writesAside: true))
        {
            for (var save = 0; save < 20; save++)
            {
                using (folder.BeginBatch())
                {
                    folder.Write(Name, $"session {save}");
                    folder.Write("LaundryData.json", $"laundry {save}");
                }

                Assert.Equal($"laundry {save}", folder.Read("LaundryData.json"));
            }
        }

        Assert.Equal(("session 19", "laundry 19"), (File.ReadAllText(Path.Combine(_folder, Name)), File.ReadAllText(Path.Combine(_folder, "LaundryData.json"))));
        // An exact list, so a draft or a journal left behind by the twenty saves would fail it.
        Assert.Equal(
            ["LaundryData.json", Name, DataFolder.LatestCopyName, DataFolder.PreviousCopyName],
            Directory.GetFiles(_folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Tells a refusal from an empty answer, which is what a pipe taken for a file could look like.
    /// A null answer counts as "read", so it fails the test as well.
    /// </summary>
    private static string Classify(DiskFiles disk)
    {
        try
        {
            return disk.Read(Name) is { Length: 0 } ? "empty" : "read";
        }
        catch (NotAFileException)
        {
            return "refused";
        }
    }

    private void Plant(string stranger, string path)
    {
        switch (stranger)
        {
            case "pipe":
                // Needs the Unix program mkfifo; waiting for its exit makes sure the pipe is there
                // before the folder is opened.
                Process.Start("mkfifo", path).WaitForExit();
                break;
            case "dangling link":
                // The target is not created anywhere, which is what leaves the link dangling.
                File.CreateSymbolicLink(path, Path.Combine(_root.FullName, "gone"));
                break;
            case "link to a folder":
                File.CreateSymbolicLink(path, Directory.CreateDirectory(Path.Combine(_root.FullName, "elsewhere")).FullName);
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                // One byte over the most that DiskFiles takes, set as a length without writing any
                // content.
                using (var file = File.Create(path))
                    file.SetLength(DiskFiles.MostBytes + 1);
                break;
        }
    }
}
