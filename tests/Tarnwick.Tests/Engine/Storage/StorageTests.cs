/*
 * Checks that a data folder, and the key-value store on top of it, keep earlier data when a file
 * is damaged or cannot be read. Most tests go through the stage's folder and look beneath it at
 * the stage's memory disk, where they plant texts and failures. The last works in a temporary
 * directory on the real disk.
 */
using Tarnwick.Engine.Storage;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Engine.Storage;

public sealed class StorageTests : IDisposable
{
    private const string Name = "notes.json";

    private readonly Stage _stage = new();

    private MemoryFiles Disk => _stage.Machine.Files;
    private DataFolder Folder => _stage.World.Files;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void EachDifferentDamageIsKeptOnce()
    {
        foreach (var damage in new[] { "first", "second", "first" })
        {
            Disk[Name] = damage;
            Folder.KeepAside(Name, "Nonsense.");
        }

        // The third damage equals the first, so it gets no third copy, though each of the three
        // calls logs an error.
        Assert.Equal([Name, $"{Name}.damaged-1", $"{Name}.damaged-2"], Disk.Names);
        Assert.Equal(("first", "second"), (Disk[$"{Name}.damaged-1"], Disk[$"{Name}.damaged-2"]));
        Assert.Equal(3, _stage.Log.TakeErrors().Count);
    }

    [Fact]
    public void ADamagedFileIsNotReplacedBeforeItsCopyIsMade()
    {
        Disk[Name] = "damaged";
        // Every move fails except one named notes.json, so the copy set aside cannot be made and
        // `Write` has to return false.
        Disk.FailWhen = (operation, name) => operation == FileOperation.Move && name != Name;
        Folder.KeepAside(Name, "Nonsense.");
        Assert.False(Folder.Write(Name, "fresh"));
        Assert.Equal("damaged", Disk[Name]);

        Disk.FailWhen = null;
        // The copy still owed is made before the fresh text replaces the damaged one, so both are
        // on the disk afterwards.
        Assert.True(Folder.Write(Name, "fresh"));
        Assert.Equal(("fresh", "damaged"), (Disk[Name], Disk[$"{Name}.damaged-1"]));
        Assert.NotEmpty(_stage.Log.TakeErrors());
    }

    [Fact]
    public void AStoreThatWasOutOfReachIsNotOverwritten()
    {
        Disk[Name] = """{"coins":7}""";
        KeyValueStore store = new(Folder, Name);
        // The store reads its file on first use, not when constructed, so this failure still comes
        // in time to hide the coins.
        Disk.FailWhen = (operation, _) => operation == FileOperation.Read;
        Assert.False(store.Contains("coins"));

        Disk.FailWhen = null;
        store.Set("coins", 0);

        // The open store goes on answering with its own 0, while a new one reads the 7 that was
        // kept.
        Assert.Equal(0, store.Get("coins", -1));
        Assert.Equal(7, new KeyValueStore(Folder, Name).Get("coins", -1));
        Assert.Equal(2, _stage.Log.TakeErrors().Count);

        // The change made without seeing the file gives way to it once it is read, and that is told.
        Assert.Contains(_stage.Log.Warnings, line => line.StartsWith($"{Name} can be read again, and what the game gave it while it could not is dropped", StringComparison.Ordinal));
    }

    [Fact]
    public void ValuesSurviveOnTheRealDisk()
    {
        var root = Directory.CreateTempSubdirectory();
        var path = Path.Combine(root.FullName, "not", "yet");
        // Builds a new folder and store at each call, so a value can only carry over through the
        // disk.
        KeyValueStore Reopen() => new(new(new DiskFiles(path)), Name);

        Reopen().Clear();
        Reopen().Set("when", "2026-03-14T09:30:00+02:00");
        Reopen().Set("gone", 1);
        Reopen().Remove("gone");

        Assert.Equal("2026-03-14T09:30:00+02:00", Reopen().Get("when", ""));
        Assert.False(Reopen().Contains("gone"));
        // No draft or journal may be left beside the two copies and the file.
        Assert.Equal([DataFolder.LatestCopyName, DataFolder.PreviousCopyName, Name], Directory.GetFiles(path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        root.Delete(recursive: true);
    }
}
