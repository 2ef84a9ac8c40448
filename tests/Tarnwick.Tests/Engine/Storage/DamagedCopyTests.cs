using Tarnwick.Engine.Storage;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Engine.Storage;

/// <summary>
/// Which copy of a save stands in for a damaged file, where a copy's text reads but would lose entries to the game's readers;
/// and what becomes of such a copy where the file itself reads whole.
/// </summary>
public sealed class DamagedCopyTests : IDisposable
{
    // The game's readers would leave something out of a number with a fraction; a text that opens a list is damaged outright.
    private const string Lossy = ".5";

    private readonly Stage _stage = new();
    private readonly MemoryFiles _disk = new();

    public DamagedCopyTests()
    {
        var folder = Folder();
        Save(folder, "1");
        Save(folder, "2");
        _stage.Log.IsExpected = _ => true;
    }

    public void Dispose() => _stage.Dispose();

    public static TheoryData<string, string?, string, string, bool> Cases => new()
    {
        // The file's text, the save before's text of it (null: no save before), what the game reads, of which save, and whether
        // the latest copy was kept aside (not where the file holds the same text, which its own reader tells).
        { "[2]", "1", "1 1", "before", true },
        { "[2]", "1" + Lossy, "2.5 2", "latest", false },
        { "[2]", null, "2.5 2", "latest", false },
        { "2", "1", "2 2", "latest", true },
        { "2", null, "2 2", "latest", true },
        { "2" + Lossy, "1", "2.5 2", "latest", false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheNewestCopyThatReadsWholeWins(string file, string? before, string read, string save, bool isCopyKept)
    {
        _disk["a.json"] = file;
        var latest = $"{{\"a.json\":\"2{Lossy}\",\"b.json\":\"2\"}}";
        _disk[DataFolder.LatestCopyName] = latest;
        if (before is null)
            _disk.Delete(DataFolder.PreviousCopyName);
        else
            _disk[DataFolder.PreviousCopyName] = $"{{\"a.json\":\"{before}\",\"b.json\":\"1\"}}";

        var folder = Folder();

        Assert.True(read == $"{folder.Read("a.json")} {folder.Read("b.json")}", string.Join("\n", _stage.Log.Warnings));
        Assert.Equal(save == "before", folder.TookPreviousMoment);
        Assert.Equal(isCopyKept ? latest : null, _disk.Exists(DataFolder.LatestCopyName + ".damaged-1") ? _disk[DataFolder.LatestCopyName + ".damaged-1"] : null);
        var told = _stage.Log.Warnings.Where(line => line.Contains(DataFolder.LatestCopyName + " is kept as", StringComparison.Ordinal));
        Assert.Equal(isCopyKept ? 1 : 0, told.Count());
    }

    [Fact]
    public void ACopyThatReadsButIsDamagedIsKeptAndToldOnceAndReplacedByAWholeOne()
    {
        var latest = $"{{\"a.json\":\"2{Lossy}\",\"b.json\":\"2\"}}";
        _disk[DataFolder.LatestCopyName] = latest;

        var first = Folder();
        Assert.Equal("2", first.Read("a.json"));
        first.Dispose();
        var told = Assert.Single(_stage.Log.Warnings, line => line.Contains(DataFolder.LatestCopyName + " holds", StringComparison.Ordinal));
        Assert.Equal(
            $"{DataFolder.LoadFailure}{DataFolder.LatestCopyName} holds a text of a.json that does not read whole (loses an entry), and is replaced by the files as they are ({DataFolder.LatestCopyName} is kept as {DataFolder.LatestCopyName}.damaged-1).",
            told);
        Assert.Equal(latest, _disk[DataFolder.LatestCopyName + ".damaged-1"]);
        Assert.DoesNotContain(Lossy, _disk[DataFolder.LatestCopyName], StringComparison.Ordinal);

        var said = _stage.Log.Warnings.Count;
        var again = Folder();
        Assert.Equal("2", again.Read("a.json"));
        again.Dispose();
        Assert.Equal(said, _stage.Log.Warnings.Count);
        Assert.False(_disk.Exists(DataFolder.LatestCopyName + ".damaged-2"));
    }

    private DataFolder Folder() => new(_disk)
    {
        FindDamage = (_, text) => text.StartsWith('[') ? "holds a list" : null,
        FindLosses = (_, text) => text.Contains(Lossy, StringComparison.Ordinal) ? "loses an entry" : null,
    };

    private static void Save(DataFolder folder, string text)
    {
        using var batch = folder.BeginBatch();
        folder.Write("a.json", text);
        folder.Write("b.json", text);
    }
}
