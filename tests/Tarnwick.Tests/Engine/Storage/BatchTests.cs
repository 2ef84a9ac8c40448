/*
 * Drives a data folder over files held in memory, whose FailWhen hook sees each file operation and
 * can make it fail. A relaunch is played by opening a new folder over the same files or over a
 * copy of them. Batches go through a journal, which a new folder must finish, refuse or try again
 * later. Most tests therefore follow one path: write, interrupt, reopen, then compare what the
 * folder reads with what the disk holds.
 */
using Newtonsoft.Json.Linq;
using Tarnwick.Engine.Storage;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Engine.Storage;

/// <summary>Files written in one batch reach a relaunch together, wherever the game is stopped dead on the way.</summary>
public sealed class BatchTests : IDisposable
{
    /// <summary>
    /// Files are written in this order, and tests rely on it when they make the second one fail
    /// after the first has been replaced.
    /// </summary>
    private static readonly string[] Names = ["money.json", "goods.json", "clock.json"];

    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AKillAtAnyFileOperationLeavesTheWholeOldBatchOrTheWholeNewOne()
    {
        MemoryFiles disk = new();
        DataFolder folder = new(disk);
        Write(folder, "old");
        List<Dictionary<string, string>> kills = [];
        // The hook is asked before an operation takes effect, so each copy is the disk as a kill
        // at that point would leave it. Returning false lets the write carry on, so one run yields
        // every stopping point.
        disk.FailWhen = (_, _) =>
        {
            kills.Add(Copy(disk));
            return false;
        };
        Write(folder, "new");
        disk.FailWhen = null;
        // Adds the state after the last operation, which the hook cannot see.
        kills.Add(Copy(disk));

        HashSet<string> outcomes = [];
        foreach (var kill in kills)
        {
            MemoryFiles relaunched = new();
            foreach (var (name, text) in kill)
                relaunched[name] = text;
            DataFolder next = new(relaunched);
            var texts = Names.Select(name => next.Read(name)).Distinct().ToList();
            // All three files must read the same text; two different texts would mean that a batch
            // was half applied.
            Assert.Single(texts);
            outcomes.Add(texts[0]!);

            // Finished or dropped, the batch leaves neither a journal nor a draft behind: only the files and their copies.
            Assert.Equal(Names.Order(), relaunched.Names.Where(name => !IsCopy(name)));
        }

        // Both results must occur, or the kills would have covered only one side of the moment
        // when the batch takes hold. The count below guards against a hook that was hardly ever
        // asked.
        Assert.Equal([Text("new"), Text("old")], outcomes.Order());
        Assert.True(kills.Count > 10, $"only {kills.Count} operations");
    }

    [Fact]
    public void ABatchThatFailsHalfwayIsFinishedByTheNextWriteOrTheNextLaunch()
    {
        MemoryFiles disk = new();
        DataFolder folder = new(disk);
        Write(folder, "old");
        _stage.Log.IsExpected = _ => true;
        // Stops the batch after money.json is replaced and before goods.json is. The disk is then
        // mixed, but the same folder already reads the new text for both.
        disk.FailWhen = (operation, name) => operation == FileOperation.Move && name == Names[1];
        Write(folder, "new");
        Assert.Equal((Text("new"), Text("old")), (disk[Names[0]], disk[Names[1]]));
        Assert.Equal(Text("new"), folder.Read(Names[1]));

        disk.FailWhen = null;
        // The new folder reads before the disk is inspected, so the journal has been finished by
        // the time all three files are compared.
        Assert.True(new DataFolder(disk).Read(Names[1]) == Text("new") && Names.All(name => disk[name] == Text("new")));
        Assert.DoesNotContain(DataFolder.JournalName, disk.Names);
    }

    [Fact]
    public void AnAbandonedBatchWaitsForTheNextAndAFailureIsLoggedOnce()
    {
        MemoryFiles disk = new();
        DataFolder folder = new(disk);
        using (var batch = folder.BeginBatch())
        {
            folder.Write(Names[0], "a");
            // Abandoning keeps the text in the folder's memory and off the disk; CatchUp later
            // writes it together with the text whose writes failed.
            batch.Abandon();
        }

        Assert.Empty(disk.Names);
        disk.FailWhen = (operation, _) => operation == FileOperation.Write;
        // Each attempt reports failure to its caller, but the repeated failure must leave only one
        // error in the log.
        for (var attempt = 0; attempt < 3; attempt++)
            Assert.False(folder.Write(Names[1], "b"));
        Assert.Single(_stage.Log.TakeErrors());

        disk.FailWhen = null;
        folder.CatchUp();
        Assert.Equal(("a", "b"), (disk[Names[0]], disk[Names[1]]));
    }

    [Theory]
    [InlineData("/tmp/planted.json")]
    [InlineData("../planted.json")]
    [InlineData("inner/planted.json")]
    [InlineData("planted.json.tmp")]
    [InlineData(DataFolder.LatestCopyName)]
    [InlineData("")]
    public void AJournalThatNamesAnythingButTheGamesOwnFilesIsKeptAsideAndNotApplied(string stranger)
    {
        MemoryFiles disk = new();
        disk[Names[0]] = "old";
        // The journal also names a file that is allowed, and that entry must not be applied
        // either: one bad name rejects the whole journal.
        disk[DataFolder.JournalName] = $$"""{"{{Names[0]}}":"new","{{stranger}}":"planted"}""";

        Assert.Equal("old", new DataFolder(disk).Read(Names[0]));
        Assert.Equal([$"{DataFolder.JournalName}.damaged-1", Names[0]], disk.Names);
        Assert.Contains(DataFolder.JournalName, Assert.Single(_stage.Log.TakeErrors()), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(FileOperation.List, 3, false)]
    [InlineData(FileOperation.Read, 3, false)]
    [InlineData(FileOperation.List, 10, true)]
    [InlineData(FileOperation.Read, 10, true)]
    public void AJournalThatTheDiskFailsToReadIsTriedAgainNotDropped(FileOperation failing, int failures, bool isPutOff)
    {
        MemoryFiles disk = new();
        DataFolder folder = new(disk);
        Write(folder, "old");
        disk[DataFolder.JournalName] = new JObject { [Names[0]] = Text("new"), [Names[1]] = Text("new") }.ToString();
        _stage.Log.IsExpected = _ => true;

        // A disk that fails now and then is asked again at once; one that keeps failing, at the next read.
        disk.FailWhen = (operation, name) => operation == failing && (failing == FileOperation.List || name == DataFolder.JournalName) && failures-- > 0;
        DataFolder relaunched = new(disk);
        // While the journal cannot be read the answer is null, not the old text, because the old
        // text may be about to be replaced.
        Assert.Equal(isPutOff ? null : Text("new"), relaunched.Read(Names[0]));

        // The journal names only the first two files, so clock.json keeps its old text.
        string[] finished = [Text("new"), Text("new"), Text("old")];
        Assert.Equal(finished, Names.Select(relaunched.Read));
        Assert.Equal(finished, Names.Select(name => disk[name]));
    }

    /// <summary>
    /// The batch is committed when it is disposed at the end of the method, so the three files
    /// reach the disk as one.
    /// </summary>
    private static void Write(DataFolder folder, string text)
    {
        using var batch = folder.BeginBatch();
        foreach (var name in Names)
            folder.Write(name, Text(text));
    }

    // The game's files are JSON, and one that is not is taken for damaged.
    private static string Text(string word) => $"\"{word}\"";

    /// <summary>
    /// These two copies may stay on the disk after a batch, so the check for leftovers passes over
    /// them.
    /// </summary>
    private static bool IsCopy(string name) => name is DataFolder.LatestCopyName or DataFolder.PreviousCopyName;

    private static Dictionary<string, string> Copy(MemoryFiles disk) => disk.Names.ToDictionary(name => name, name => disk[name]);
}
