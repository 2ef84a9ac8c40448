using System.Runtime.Versioning;
using Tarnwick.Content;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Laundry.Framework.Saves.Fuzz;

/// <summary>
/// The busy laundry's folder on the real disk, with a real folder, link or unreadable file in the place of each game file and
/// each copy of a save. The game reads from it what it reads from the disk in memory that <see cref="SaveFuzzTests"/> plays
/// on, which holds the same strangers as <see cref="Strangers.Model"/> has them, so that what the fuzz finds holds for the
/// real disk; its next save leaves a plain file in each place; and nothing outside the folder is made, written or followed.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class StrangersOnTheDiskTests(BusyLaundry laundry) : IClassFixture<BusyLaundry>, IDisposable
{
    private readonly Stage _stage = new();
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory();

    public static TheoryData<string, string> Cases =>
        [.. Strangers.Places.SelectMany(place => Strangers.OnDisk.Select(kind => (place, kind)))];

    private string Folder => Path.Combine(_root.FullName, "game");

    private string Outside => Path.Combine(_root.FullName, "outside");

    public void Dispose()
    {
        _stage.Dispose();
        foreach (var file in _root.EnumerateFiles("*", SearchOption.AllDirectories).Where(file => file is { Exists: true, LinkTarget: null }))
            file.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        _root.Delete(recursive: true);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameReadsWhatTheFuzzReadsAndLeavesOnlyPlainFilesOfItsOwn(string place, string kind)
    {
        _stage.Log.IsExpected = _ => true;
        Directory.CreateDirectory(Folder);
        foreach (var (name, content) in laundry.Disk)
            File.WriteAllBytes(Path.Combine(Folder, name), content);
        Plant(place, kind);
        var outside = Listing(Outside);

        var (real, realSaid) = Launch(new DiskFiles(Folder));
        MemoryFiles memory = new();
        foreach (var (name, content) in laundry.Disk)
            memory.Create(name, name == place ? Strangers.Content(kind, content) : content);
        if (kind != Strangers.LinkToFile)
            Strangers.Model(memory, new Dictionary<string, Strangers.Entry> { [place] = new(kind, memory.Bytes(place)) });
        var (modelled, modelledSaid) = Launch(memory);

        // The link read through is told once, which the disk in memory, without links, cannot say.
        var link = $"{place} is a link to a file elsewhere";
        Assert.Equal(kind == Strangers.LinkToFile ? 1 : 0, realSaid.Count(line => line.StartsWith(link, StringComparison.Ordinal)));
        Assert.Equal(modelled, real);
        Assert.Equal(modelledSaid, realSaid.Where(line => !line.StartsWith(link, StringComparison.Ordinal)));

        // A lasting save makes the copy of the latest save that of the save before by renaming it: a link, as the link.
        var isLinkTurned = place == DataFolder.LatestCopyName && kind == Strangers.LinkToFile;
        foreach (var name in Strangers.Places)
        {
            FileInfo entry = new(Path.Combine(Folder, name));
            var turned = isLinkTurned && name == DataFolder.PreviousCopyName ? Target(kind) : null;
            Assert.True(entry.Exists && entry.LinkTarget == turned, $"{name} is no plain file after the save");
        }

        // What is no file is kept whole, as the entry it is: a link as the link, a folder with what it holds.
        var kept = new FileInfo(Path.Combine(Folder, $"{place}.damaged-1"));
        Assert.Equal(kind is Strangers.DanglingLink or Strangers.LinkToFolder ? Target(kind) : null, kept.LinkTarget);
        Assert.Equal(kind == Strangers.Folder, Directory.Exists(kept.FullName) && kept.LinkTarget is null && File.Exists(Path.Combine(kept.FullName, "kept.txt")));
        Assert.Equal(outside, Listing(Outside));
        Assert.Equal(["game", "outside"], _root.EnumerateFileSystemInfos().Select(entry => entry.Name).Order(StringComparer.Ordinal));
    }

    /// <summary>Launches on the folder, reads every game file, saves each changed, and closes. What was read and said.</summary>
    private (string Read, List<string> Said) Launch(IFileSystem files)
    {
        var said = _stage.Log.Warnings.Count;
        using DataFolder folder = new(files) { FindDamage = NestedTexts.DamageOf, FindLosses = TarnwickGame.LossOf };
        var texts = BusyLaundry.GameFiles.Select(name => (Name: name, Text: folder.Read(name))).ToList();
        using (folder.BeginBatch())
        {
            foreach (var (name, text) in texts)
                folder.Write(name, (text ?? "{}") + " ");
        }

        folder.Dispose();
        Assert.Null(folder.UnsavedAtClose);
        var read = string.Join("\n", texts.Select(file => $"{file.Name}: {file.Text}"))
            + $"\ntook the save before: {folder.TookPreviousMoment}; kept aside: {string.Join(", ", folder.KeptAside)}";

        // The system names a file that it may not read by its whole path.
        return (read, _stage.Log.Warnings[said..].ConvertAll(line => line.Replace(Folder + Path.DirectorySeparatorChar, "", StringComparison.Ordinal)));
    }

    private void Plant(string place, string kind)
    {
        var path = Path.Combine(Folder, place);
        Directory.CreateDirectory(Path.Combine(Outside, "folder"));
        File.WriteAllText(Path.Combine(Outside, "folder", "kept.txt"), "not the game's");
        if (kind != Strangers.Unreadable)
            File.Delete(path);
        switch (kind)
        {
            case Strangers.Folder:
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "kept.txt"), "the player's");
                break;
            case Strangers.LinkToFile:
                File.WriteAllBytes(Target(kind), laundry.Disk[place]);
                File.CreateSymbolicLink(path, Target(kind));
                break;
            case Strangers.Unreadable:
                File.SetUnixFileMode(path, UnixFileMode.None);
                Assert.SkipWhen(IsReadable(path), "File modes do not bind for this user (as for root): no file can be made unreadable.");
                break;
            default:
                File.CreateSymbolicLink(path, Target(kind));
                break;
        }
    }

    private string Target(string kind) => Path.Combine(Outside, kind switch
    {
        Strangers.LinkToFile => "kept elsewhere.json",
        Strangers.LinkToFolder => "folder",
        _ => "gone",
    });

    private static bool IsReadable(string path)
    {
        try
        {
            File.ReadAllBytes(path);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    // Every entry below the folder, with the content of each file.
    private static List<string> Listing(string folder) =>
        [.. new DirectoryInfo(folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
            .Select(entry => $"{Path.GetRelativePath(folder, entry.FullName)}: {(entry is FileInfo file ? Convert.ToHexString(File.ReadAllBytes(file.FullName)) : "folder")}")
            .Order(StringComparer.Ordinal)];
}
