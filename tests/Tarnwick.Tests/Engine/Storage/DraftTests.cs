using Tarnwick.Engine.Storage;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Engine.Storage;

/// <summary>What a launch clears away from the folder: the drafts of saves cut short, and nothing of anyone else's.</summary>
public sealed class DraftTests : IDisposable
{
    private static readonly string Stamp = Guid.NewGuid().ToString("N");

    private readonly Stage _stage = new();
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory();

    public void Dispose()
    {
        _stage.Dispose();
        _root.Delete(recursive: true);
    }

    /// <summary>Drafts as the game names them, of each kind of name it writes.</summary>
    private static readonly string[] Drafts =
    [
        $"SaveData.json.{Stamp}.tmp",
        $"{DataFolder.JournalName}.{Stamp}.tmp",
        $"{DataFolder.LatestCopyName}.{Stamp}.tmp",
        $"{DataFolder.PreviousCopyName}.{Stamp}.tmp",
        $"SaveData.json.damaged-12.{Stamp}.tmp",
        $"PlayerData.json.{Stamp}.tmp",
        $"{DataFolder.LatestCopyName}.damaged-1.{Stamp}.tmp",
    ];

    /// <summary>Names that end as drafts do, but are not the game's.</summary>
    private static readonly string[] Strangers =
    [
        "note.tmp",
        "SaveData.json.tmp",
        ".tmp",
        $".{Stamp}.tmp",
        $"notes.txt.{Stamp}.tmp",
        $"SaveData.json.{Stamp.ToUpperInvariant()}.tmp",
        $"SaveData.json.{Stamp[..31]}.tmp",
        $"SaveData.json.{Stamp}0.tmp",
        $"SaveData.json-{Stamp}.tmp",
        $"SaveData.json.damaged-0.{Stamp}.tmp",
        $"SaveData.json.damaged-.{Stamp}.tmp",
        $"SaveData.json.damaged-1x.{Stamp}.tmp",
        $"game.lock.{Stamp}.tmp",
        $"notgame.json.{Stamp}.tmp",
        $"notgame.json.damaged-1.{Stamp}.tmp",
    ];

    [Theory]
    [InlineData("in memory")]
    [InlineData("on the disk")]
    public void OnlyTheGamesOwnDraftsAreClearedAway(string where)
    {
        IFileSystem disk = where == "in memory" ? new MemoryFiles() : new DiskFiles(_root.FullName);
        string[] notes = [.. Enumerable.Range(0, 2_000).Select(number => $"note{number:D5}.tmp")];
        foreach (var name in Drafts.Concat(Strangers).Concat(notes).Append("SaveData.json"))
            disk.Create(name, "{}"u8.ToArray());

        // The game's files are those that the folder holds and those that its saves name; the draft of any other JSON file,
        // such as notgame.json, is someone else's.
        disk.Create(DataFolder.LatestCopyName, """{"SaveData.json":"{}","PlayerData.json":null}"""u8.ToArray());

        Assert.Equal("{}", new DataFolder(disk).Read("SaveData.json"));

        string[] left = [.. Strangers.Concat(notes).Append("SaveData.json").Append(DataFolder.LatestCopyName)];
        Assert.Equal([.. left.Order(StringComparer.Ordinal)], disk.List().Order(StringComparer.Ordinal));
        Assert.All(Strangers.Concat(notes), name => Assert.Equal("{}"u8.ToArray(), disk.Read(name)));
    }
}
