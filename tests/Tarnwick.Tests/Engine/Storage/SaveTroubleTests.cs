/*
 * Puts a data folder over an in-memory disk that refuses chosen operations, and checks the trouble
 * the folder reports, the errors it logs and the texts left on the disk. A test sets `FailWhen` to
 * choose the operations that fail and, where the kind of failure matters, `Failure` to choose the
 * exception. `Save` then gives the folder a numbered save, and clearing or narrowing `FailWhen`
 * lets the disk work again. The stage's log is shared by the steps of a test: `TakeErrors` also
 * removes what it returns, so a later check counts only newer errors.
 */
using System.Threading;
using Tarnwick.Engine.Storage;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Engine.Storage;

/// <summary>A disk that refuses every save for a while: what the game is told, and what the log holds.</summary>
public sealed class SaveTroubleTests : IDisposable
{
    private static readonly string[] Names = ["SaveData.json", "LaundryData.json"];

    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The first value picks the exception in the test's switch, the second is the trouble it must
    /// become: eight failures come down to three kinds.
    /// </summary>
    public static TheoryData<string, SaveTrouble> Failures => new()
    {
        { "full", SaveTrouble.DiskFull },
        { "quota", SaveTrouble.DiskFull },
        { "too large", SaveTrouble.DiskFull },
        { "quota on Windows", SaveTrouble.DiskFull },
        { "too large on Windows", SaveTrouble.DiskFull },
        { "read-only", SaveTrouble.CannotWrite },
        { "denied", SaveTrouble.CannotWrite },
        { "other", SaveTrouble.Failing },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void AFailingDiskIsToldOnceForEachFileAndKindUntilItWorksAgain(string failure, SaveTrouble trouble)
    {
        // The two Windows codes are above `int.MaxValue`, so the constant casts compile only as
        // `unchecked` and give negative numbers.
        MemoryFiles disk = new()
        {
            // As the system words them, each with the path of the draft, whose name is new at every save.
            Failure = (_, name) => failure switch
            {
                "full" => new IOException($"No space left on device : '{name}'", 28),
                "quota" => new IOException($"Disk quota exceeded : '{name}'", 122),
                "too large" => new IOException($"File too large : '{name}'", 27),
                "quota on Windows" => new IOException($"There is not enough quota available to process this command. : '{name}'", unchecked((int)0x8007050F)),
                "too large on Windows" => new IOException($"The file size exceeds the limit allowed and cannot be saved. : '{name}'", unchecked((int)0x800700DF)),
                "read-only" => new IOException($"Read-only file system : '{name}'", 30),
                "denied" => new UnauthorizedAccessException($"Access to the path '{name}' is denied."),
                _ => new IOException($"Input/output error : '{name}'", 5),
            },
        };
        DataFolder folder = new(disk);
        // This save lands before the disk starts to fail, so the failures strike a folder that
        // already has a good save.
        Save(folder, 0);
        disk.FailWhen = (operation, _) => operation == FileOperation.Write;
        // Fifteen saves with thirty pumps after each give 450 frames of trouble. The draft's name
        // changes the message each time, so telling repeats apart by the whole message would log
        // far more than the one error expected below.
        for (var save = 1; save <= 15; save++)
        {
            Save(folder, save);
            for (var frame = 0; frame < 30; frame++)
                folder.Pump();
        }

        Assert.Equal(trouble, folder.Trouble);
        Assert.Single(_stage.Log.TakeErrors());
        // The disk has refused every write since save 0, so "15" can only come from the texts the
        // folder still holds for saving.
        Assert.Equal(["15", "15"], Names.Select(folder.Read));

        disk.FailWhen = null;
        // No new text is given here: the pumps alone must bring save 15 to the disk, which is then
        // read directly, past the folder.
        for (var frame = 0; frame < 61; frame++)
            folder.Pump();
        Assert.Null(folder.Trouble);
        Assert.Equal(["15", "15"], Names.Select(name => disk[name]));
        Assert.Contains("The game's files are written again.", _stage.Log.Infos);

        // Failing again is told again.
        disk.FailWhen = (_, _) => true;
        // The same folder logs a second error only because the recovery above ended the first
        // trouble.
        Save(folder, 16);
        Assert.Single(_stage.Log.TakeErrors());
    }

    [Fact]
    public void AFileOnlyReadThatIsOutOfReachDoesNotKeepTheTroubleOnceSavesLand()
    {
        MemoryFiles disk = new() { ["Publisher.json"] = "{}" };
        DataFolder folder = new(disk);
        Save(folder, 0);
        // `&&` binds tighter than `||`: reads fail for Publisher.json alone, while flushes fail
        // for every file.
        disk.FailWhen = (operation, name) => operation == FileOperation.Read && name == "Publisher.json" || operation == FileOperation.Flush;
        Assert.Null(folder.Read("Publisher.json"));
        Save(folder, 1);
        Assert.Equal(SaveTrouble.Failing, folder.Trouble);

        // Only the flushes recover. Publisher.json is still out of reach, so the trouble must
        // clear because save 2 lands and not because the whole disk works.
        disk.FailWhen = (operation, name) => operation == FileOperation.Read && name == "Publisher.json";
        Save(folder, 2);
        Assert.Null(folder.Trouble);
        Assert.Equal(2, _stage.Log.TakeErrors().Count);
    }

    [Fact]
    public void AMomentThatCannotLandBeforeTheFolderClosesIsSaid()
    {
        MemoryFiles disk = new();
        // `PatienceAtClose` limits how long closing waits for a save that keeps failing, here to
        // 300 ms.
        DataFolder folder = new(disk, writesAside: true, times: new() { PatienceAtClose = TimeSpan.FromMilliseconds(300) });
        Save(folder, 0);
        // Save 0 is written on another thread, so its copy has to be seen on the disk before
        // flushes start to fail; otherwise it might be refused too, and the "0" expected at the
        // end would be missing. The two minutes are only a limit, as the wait ends once the name
        // appears.
        Assert.True(SpinWait.SpinUntil(() => disk.Names.Contains(DataFolder.LatestCopyName), TimeSpan.FromSeconds(120)));
        disk.FailWhen = (operation, _) => operation == FileOperation.Flush;
        Save(folder, 1);
        // Closed by hand rather than with `using`, since what the folder says about its close is
        // checked afterwards.
        folder.Dispose();

        Assert.Equal(SaveTrouble.Failing, folder.UnsavedAtClose);
        Assert.Contains(_stage.Log.TakeErrors(), line => line.Contains("before its last moments could be saved", StringComparison.Ordinal));
        // Both files stay at save 0: the refused save 1 replaces neither.
        Assert.Equal(["0", "0"], Names.Select(name => disk[name]));
    }

    [Fact]
    public void DraftsThatAFailingDiskKeptGoBeforeTheNextSave()
    {
        MemoryFiles disk = new();
        DataFolder folder = new(disk);
        Save(folder, 0);
        // A draft can neither be moved into place as the journal nor be deleted, so each failing
        // save leaves one `.tmp` file behind: five after five saves.
        disk.FailWhen = (operation, name) => (operation, name) is (FileOperation.Move, DataFolder.JournalName)
            || (operation == FileOperation.Delete && name.EndsWith(".tmp", StringComparison.Ordinal));
        for (var save = 1; save <= 5; save++)
            Save(folder, save);
        Assert.Equal(5, disk.Names.Count(name => name.EndsWith(".tmp", StringComparison.Ordinal)));

        disk.FailWhen = null;
        // One working save must clear the five old drafts as well as its own and still land.
        Save(folder, 6);

        Assert.DoesNotContain(disk.Names, name => name.EndsWith(".tmp", StringComparison.Ordinal));
        Assert.Equal(["6", "6"], Names.Select(name => disk[name]));
        _stage.Log.TakeErrors();
    }

    /// <summary>
    /// A record file that the player may not read, which no copy of a save names, is given a fresh record by the game: it is
    /// not written over, and the player is told, as of any file that cannot be read, rather than the record dropped in silence.
    /// </summary>
    [Fact]
    public void AFileThatNoCopyNamesAndThatCannotBeReadIsToldWhenTheGameGivesItAText()
    {
        MemoryFiles disk = new() { ["PlayerData.json"] = "{\"held\":1}" };
        disk.FailWhen = (operation, name) => operation == FileOperation.Read && name == "PlayerData.json";
        disk.Failure = (_, _) => new UnauthorizedAccessException("Access to the path is denied.");
        DataFolder folder = new(disk);

        // A failed read alone gives null and no trouble. The trouble comes only after `Hold` has
        // given the file a text and a save follows.
        Assert.Null(folder.Read("PlayerData.json"));
        Assert.Null(folder.Trouble);
        folder.Hold("PlayerData.json", "{\"fresh\":1}");
        Save(folder, 0);

        Assert.Equal(SaveTrouble.CannotRead, folder.Trouble);
        disk.FailWhen = null;
        // The fresh text was held but must not reach the disk, where the unread record still
        // stands.
        Assert.Equal("{\"held\":1}", disk["PlayerData.json"]);
        Assert.Contains(_stage.Log.TakeErrors(), line => line == $"{DataFolder.SaveFailure}PlayerData.json could not be read, so nothing is written with it. (PlayerData.json)");
    }

    /// <summary>
    /// Writes both files in one batch, so they belong to the same save. The save's number is the
    /// whole text, which lets a check read from each file which save it is at.
    /// </summary>
    private static void Save(DataFolder folder, int save)
    {
        using (folder.BeginBatch())
        {
            foreach (var name in Names)
                folder.Write(name, $"{save}");
        }
    }
}
