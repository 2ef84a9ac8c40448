/*
 * Checks which texts a new DataFolder settles on when the files, the copies of the last two saves
 * and the journal disagree, are damaged or cannot be read. The constructor makes two saves on a
 * MemoryFiles disk; a test then damages that disk or makes its operations fail, and opens another
 * folder over it as the next launch. The text read tells which save was chosen, the warnings and
 * the .damaged- files tell what was kept, and Trouble and UnsavedAtClose tell what could not be
 * saved. Failures have to be set up before the first read, which is when a folder settles.
 */
using Tarnwick.Engine.Storage;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Engine.Storage;

/// <summary>How a launch settles on a moment of the game's files, from the files themselves and the copies of the last two saves.</summary>
public sealed class RecoveryTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly MemoryFiles _disk = new();

    /// <summary>
    /// Leaves a.json and b.json at "2", the latest copy at "2" and the copy before it at "1", so
    /// reading "1" shows that a launch went back a whole save.
    /// </summary>
    public RecoveryTests()
    {
        DataFolder folder = new(_disk);
        Save(folder, "1");
        Save(folder, "2");
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AFileChangedSinceTheLatestSaveIsTakenAsItIsToldKeptAsideAndCopiedAgain()
    {
        _disk["a.json"] = "3";

        // Two launches on one disk: the first tells of the change, keeps the text and brings the
        // copy up to date, so the second finds nothing amiss and a single warning remains.
        Assert.Equal(("3", "2"), (new DataFolder(_disk).Read("a.json"), new DataFolder(_disk).Read("b.json")));

        Assert.Equal("a.json is not as the latest save left it, and is taken as it is (a.json is kept as a.json.damaged-1).", Assert.Single(_stage.Log.Warnings));
        Assert.Equal("3", _disk["a.json.damaged-1"]);
        Assert.Empty(_stage.Log.TakeErrors());
    }

    [Fact]
    public void AFileThatTheGameFindsDamagedIsTakenFromTheCopyOfTheLatestSave()
    {
        _disk["a.json"] = "[3]";
        // "[3]" is sound JSON, so it is damage only by the game's own rule, which FindDamage
        // supplies: null means sound, and a text says what is wrong and goes into the warning.
        DataFolder folder = new(_disk) { FindDamage = (_, text) => text.StartsWith('[') ? "holds a list" : null };

        Assert.Equal("2", folder.Read("a.json"));
        // Only a.json was replaced, and from the latest copy, so this does not count as going back
        // a save.
        Assert.False(folder.TookPreviousMoment);
        Assert.StartsWith("a.json holds a list; its text in the copy of the latest save takes its place", Assert.Single(_stage.Log.Warnings));
        Assert.Equal("[3]", _disk["a.json.damaged-1"]);
        // The rule has been used to settle the files, so it can no longer be changed once the
        // folder is read.
        Assert.Throws<InvalidOperationException>(() => folder.FindDamage = null);
    }

    [Theory]
    [InlineData("its copy too")]
    [InlineData("the copy")]
    public void WhereTheCopyOfTheLatestSaveCannotStandInTheWholeSaveBeforeIsTaken(string damaged)
    {
        _disk["a.json"] = "2,";
        // In one case the copy is cut short and cannot be parsed; in the other it parses, but the
        // text it holds for a.json is "2,", as damaged as the file itself.
        _disk[DataFolder.LatestCopyName] = damaged == "the copy" ? "{\"a.json\":" : "{\"a.json\":\"2,\",\"b.json\":\"2\"}";
        DataFolder folder = new(_disk);
        _stage.Log.IsExpected = _ => true;

        // b.json was sound at "2" and goes back all the same, because mixing it with a.json from
        // the save before would make a moment that never was. Its "2" is kept aside.
        Assert.Equal(("1", "1"), (folder.Read("a.json"), folder.Read("b.json")));
        Assert.True(folder.TookPreviousMoment && folder.FoundOneMoment);
        Assert.Contains(_stage.Log.Warnings, line => line.EndsWith("so the game goes on from the save before it.", StringComparison.Ordinal));
        Assert.Equal(("2,", "2"), (_disk["a.json.damaged-1"], _disk["b.json.damaged-1"]));
    }

    [Fact]
    public void OnlyAFolderWithACopyOfASaveWasWrittenAsOneMoment()
    {
        DataFolder saved = new(_disk);
        saved.Read("a.json");
        Assert.True(saved.FoundOneMoment);

        // With both copies gone the files still read, but nothing is left to show that they were
        // written together.
        _disk.Delete(DataFolder.LatestCopyName);
        _disk.Delete(DataFolder.PreviousCopyName);
        DataFolder bare = new(_disk);
        Assert.Equal("2", bare.Read("a.json"));
        Assert.False(bare.FoundOneMoment);
    }

    [Theory]
    [InlineData("a kill", "4")]
    [InlineData("a power cut", "3")]
    [InlineData("a power cut after the save was asked to last", "4")]
    [InlineData("a power cut once a lasting save was long due", "4")]
    public void ASaveBetweenLastingOnesOutlivesAKillAndAPowerCutGoesBackToTheLastLastingOne(string end, string found)
    {
        SteppedClock clock = new();
        // Save "3" is made to last, and save "4", one second later and so within the ten, rests on
        // the journal alone. A power cut then loses "4", unless MakeLasting was called or Pump ran
        // after the ten seconds had passed: 1 + 15 = 16.
        DataFolder folder = new(_disk, clock: clock, times: new() { LastingEvery = TimeSpan.FromSeconds(10) });
        Save(folder, "3");
        clock.Advance(1);
        Save(folder, "4");
        Assert.Contains(DataFolder.JournalName, _disk.Names);
        // Words in the name of the case choose the steps here, so rewording a case can change what
        // it does.
        if (end.Contains("asked", StringComparison.Ordinal))
            folder.MakeLasting();
        clock.Advance(end.Contains("due", StringComparison.Ordinal) ? 15 : 1);
        folder.Pump();
        if (end.Contains("power", StringComparison.Ordinal))
            _disk.CutPower();
        _stage.Log.IsExpected = _ => true;

        DataFolder relaunched = new(_disk);
        Assert.Equal((found, found), (relaunched.Read("a.json"), relaunched.Read("b.json")));
        // Going back to "3" is taking the save before; where "4" is found, nothing was given up.
        Assert.Equal(found == "3", relaunched.TookPreviousMoment);
    }

    /// <summary>
    /// A journal cut short by a power cut, after it had replaced one file of its moment and before the other: a launch that
    /// cannot read that other file yet tries again, and then, or after the game was closed meanwhile, or after a close whose
    /// first save failed, still takes the latest save whole, never the file that the lost journal replaced beside one it did not.
    /// </summary>
    [Theory]
    [InlineData("tried again")]
    [InlineData("closed meanwhile")]
    [InlineData("closed after a failed save")]
    public void ALaunchTriedAgainAfterAJournalCutShortStillTakesTheLatestSaveWhole(string how)
    {
        // The journal breaks off inside its second name, so it cannot be parsed. Its "3" already
        // stands in a.json while b.json is still at "2": the mixture that a launch must not
        // accept.
        _disk[DataFolder.JournalName] = "{\"a.json\":\"3\",\"b.js";
        _disk["a.json"] = "3";
        // As many failures as a folder makes tries at once, so the first launch uses them up on
        // b.json and the next attempt gets through.
        var failures = new SaveTimes().TriesAtOnce;
        _disk.FailWhen = how == "closed after a failed save"
            ? (operation, name) => (operation, name) is (FileOperation.Move, DataFolder.JournalName)
            : (operation, name) => operation == FileOperation.Read && name == "b.json" && failures-- > 0;
        _stage.Log.IsExpected = _ => true;
        DataFolder first = new(_disk);
        if (how == "closed after a failed save")
        {
            // This launch settles well, but the journal cannot be moved when the folder closes, so
            // the close reports something unsaved and leaves the next launch to settle again.
            Assert.Equal("2", first.Read("a.json"));
            first.Dispose();
            Assert.NotNull(first.UnsavedAtClose);
            _disk.FailWhen = null;
        }
        else
        {
            // The disk would give a.json, but while b.json cannot be read the moment is not
            // settled, so even the readable file is withheld.
            Assert.Null(first.Read("a.json"));
            Assert.True(first.IsOutOfReach("a.json"));
        }

        // Either the same folder is asked again, or a new one starts from what the disk holds now;
        // both must come to the same result.
        var relaunched = how == "tried again" ? first : new DataFolder(_disk);
        Assert.Equal(("2", "2"), (relaunched.Read("a.json"), relaunched.Read("b.json")));
        // True although the text is "2": the save that the lost journal belonged to counts as the
        // latest, so "2" is the one before it.
        Assert.True(relaunched.TookPreviousMoment);
        Assert.Equal(("2", "2"), (_disk["a.json"], _disk["b.json"]));
        Assert.DoesNotContain(DataFolder.JournalName, _disk.Names);
        // Only what was given up is kept, the broken journal and the "3" in a.json; b.json already
        // held the right text.
        Assert.Equal([$"{DataFolder.JournalName}.damaged-1", "a.json.damaged-1"], _disk.Names.Where(name => name.Contains(".damaged-", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("cannot be read")]
    [InlineData("makes no sense")]
    public void WithoutTheCopyOfTheLatestSaveFilesThatDifferFromTheSaveBeforeAreToldAndKept(string latest)
    {
        if (latest == "cannot be read")
        {
            // Refused access stands for a copy that is there but cannot be read; the other case
            // has a copy that reads but cannot be parsed.
            _disk.FailWhen = (operation, name) => operation == FileOperation.Read && name == DataFolder.LatestCopyName;
            _disk.Failure = (_, name) => new UnauthorizedAccessException($"Access to the path '{name}' is denied.");
        }
        else
        {
            _disk[DataFolder.LatestCopyName] = "{";
        }

        _stage.Log.IsExpected = _ => true;
        DataFolder relaunched = new(_disk);

        // The files hold "2" and the only usable copy says "1". Both files are sound, so they are
        // taken as they are and the difference is told, with no going back.
        Assert.Equal(("2", "2"), (relaunched.Read("a.json"), relaunched.Read("b.json")));
        // The name of the case is also the wording expected in the warning, so the two have to
        // change together.
        Assert.Contains(_stage.Log.Warnings, line => line.StartsWith($"{DataFolder.LoadFailure}{DataFolder.LatestCopyName} {latest}", StringComparison.Ordinal));
        foreach (var name in new[] { "a.json", "b.json" })
        {
            Assert.Contains($"{name} is not as the save before left it, and is taken as it is ({name} is kept as {name}.damaged-1).", _stage.Log.Warnings);
            Assert.Equal("2", _disk[$"{name}.damaged-1"]);
        }
    }

    [Fact]
    public void AFileThatMayNotBeReadIsMovedAsideWholeAndItsCopyStandsIn()
    {
        var unreadable = _disk.Bytes("a.json");
        // The failure follows the byte array and not the name, so the content stays unreadable
        // after it is moved aside, while a new text written to a.json can be read.
        _disk.FailWhen = (operation, name) => operation == FileOperation.Read && _disk.Names.Contains(name) && ReferenceEquals(_disk.Bytes(name), unreadable);
        _disk.Failure = (_, name) => new UnauthorizedAccessException($"Access to the path '{name}' is denied.");
        _stage.Log.IsExpected = _ => true;
        DataFolder relaunched = new(_disk);

        Assert.Equal("2", relaunched.Read("a.json"));
        Assert.False(relaunched.IsOutOfReach("a.json") || relaunched.TookPreviousMoment);
        // The very same array under the new name shows a move; a copy would have needed the read
        // that is refused.
        Assert.Same(unreadable, _disk.Bytes("a.json.damaged-1"));
        Assert.Contains($"{DataFolder.LoadFailure}a.json cannot be read (a.json is kept as a.json.damaged-1).", _stage.Log.Warnings);
        Assert.Equal(["a.json.damaged-1"], relaunched.KeptAside);

        relaunched.Dispose();
        Assert.Null(relaunched.UnsavedAtClose);
        // The text that stood in is on the disk under the file's own name once the folder has
        // closed, so the next launch has no need of the copy.
        Assert.Equal("2", _disk["a.json"]);
    }

    [Fact]
    public void ADamagedCopyOfTheSaveBeforeIsKeptAndToldBeforeTheNextSaveReplacesIt()
    {
        _disk[DataFolder.PreviousCopyName] = "{";
        _stage.Log.IsExpected = _ => true;

        // No save is made here: the launch alone keeps and tells of the broken copy, before a
        // later save can overwrite it. The files agree with the latest copy, so "2" is read.
        Assert.Equal("2", new DataFolder(_disk).Read("a.json"));
        Assert.Contains($"{DataFolder.LoadFailure}{DataFolder.PreviousCopyName} makes no sense, and is dropped ({DataFolder.PreviousCopyName} is kept as {DataFolder.PreviousCopyName}.damaged-1).", _stage.Log.Warnings);
        Assert.Equal("{", _disk[$"{DataFolder.PreviousCopyName}.damaged-1"]);
    }

    [Fact]
    public void ASaveThatAddsAFileIsMadeToLastSoThatAPowerCutNeverMixesTwoSaves()
    {
        SteppedClock clock = new();
        DataFolder folder = new(_disk, clock: clock, times: new() { LastingEvery = TimeSpan.FromSeconds(10) });
        Save(folder, "3");
        clock.Advance(1);
        Save(folder, "4");
        Assert.Contains(DataFolder.JournalName, _disk.Names);

        clock.Advance(1);
        // Outside a batch, a write is a save of its own. Two seconds after the first save it is
        // well within the ten, so it is the new name, and not the time, that makes it last and
        // ends the journal.
        folder.Write("c.json", "4");

        Assert.DoesNotContain(DataFolder.JournalName, _disk.Names);
        Assert.Contains("c.json", _disk[DataFolder.LatestCopyName], StringComparison.Ordinal);
    }

    [Fact]
    public void AReadThatFailsOnceIsAskedAgain()
    {
        var failures = 0;
        _disk.FailWhen = (operation, name) => operation == FileOperation.Read && name == "a.json" && failures++ == 0;

        DataFolder relaunched = new(_disk);

        Assert.Equal("2", relaunched.Read("a.json"));
        Assert.False(relaunched.IsOutOfReach("a.json"));
        // The counter rises with every read of a.json, so it stands at two: one that failed and
        // one that answered.
        Assert.Equal(1, failures - 1);
        Assert.Empty(_stage.Log.TakeErrors());
    }

    /// <summary>
    /// Held "2" agrees with the copy, and nothing is kept aside. Held "2," is damaged, so the
    /// copy's "2" takes its place. Held "3" is sound and is taken, though it differs from the copy.
    /// The last two leave a damaged-1.
    /// </summary>
    [Theory]
    [InlineData("2", "2")]
    [InlineData("2,", "2")]
    [InlineData("3", "3")]
    public void AFileThatCouldNotBeReadAtTheLaunchIsSettledByTheCopyOnceItReads(string held, string read)
    {
        _disk["a.json"] = held;
        // Twenty reads in a row fail: the first Read gives up within them, and the second gets
        // past them.
        var failures = 20;
        _disk.FailWhen = (operation, name) => operation == FileOperation.Read && name == "a.json" && failures-- > 0;
        _stage.Log.IsExpected = _ => true;
        DataFolder relaunched = new(_disk);

        Assert.Null(relaunched.Read("a.json"));
        Assert.True(relaunched.IsOutOfReach("a.json"));
        Assert.Equal(read, relaunched.Read("a.json"));
        Assert.Equal(held != "2", _disk.Names.Contains("a.json.damaged-1"));

        // Until it reads, the copies keep what the file held when last made lasting; then what it is taken for.
        relaunched.Write("b.json", "3");
        Assert.Contains($"\"a.json\":\"{read}\"", _disk[DataFolder.LatestCopyName], StringComparison.Ordinal);
    }

    [Fact]
    public void ABatchWithAFileOutOfReachIsWrittenWholeOrNotAtAllAndTheCloseSaysSo()
    {
        _disk.FailWhen = (operation, name) => operation == FileOperation.Read && name == "b.json";
        _stage.Log.IsExpected = _ => true;
        DataFolder relaunched = new(_disk);
        // A batch lands as one moment. The text for b.json cannot be written over a file that
        // nobody has seen, so a.json and the new c.json are held back with it.
        using (relaunched.BeginBatch())
        {
            relaunched.Write("a.json", "3");
            relaunched.Hold("b.json", "3");
            relaunched.Write("c.json", "3");
        }

        Assert.Equal(("2", "2"), (_disk["a.json"], _disk["b.json"]));
        Assert.DoesNotContain("c.json", _disk.Names);
        Assert.Equal(SaveTrouble.CannotRead, relaunched.Trouble);
        relaunched.Dispose();
        Assert.Equal(SaveTrouble.CannotRead, relaunched.UnsavedAtClose);
    }

    /// <summary>
    /// The text that a batch gave a file out of reach stands in for it, and is unsaved at the close, though the rest of the
    /// batch lands later in a batch of its own: the close never says that all was saved while a text the game gave is nowhere.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFileOutOfReachGivenATextInABatchIsUnsavedAtTheCloseThoughTheRestOfItLandsLater(bool isHeld)
    {
        _disk.FailWhen = (operation, name) => operation == FileOperation.Read && name == "b.json";
        _stage.Log.IsExpected = _ => true;
        DataFolder relaunched = new(_disk);
        using (relaunched.BeginBatch())
        {
            relaunched.Write("a.json", "3");
            if (isHeld)
                relaunched.Hold("b.json", "3");
            else
                relaunched.Write("b.json", "3");
        }

        // A later save without b.json does land, which must not hide that the "3" given for b.json
        // is still unsaved.
        relaunched.Write("a.json", "4");
        // The game gets back the text that it gave, though the disk still holds "2" under that
        // name.
        Assert.Equal("3", relaunched.Read("b.json"));
        Assert.Equal(SaveTrouble.CannotRead, relaunched.Trouble);
        relaunched.Dispose();
        Assert.Equal(SaveTrouble.CannotRead, relaunched.UnsavedAtClose);
        Assert.Equal(("4", "2"), (_disk["a.json"], _disk["b.json"]));
    }

    /// <summary>
    /// An abandoned batch that gave a file out of reach a text waits for the next one as it was: though the file reads in
    /// between, that text, given without seeing it, is never written over it.
    /// </summary>
    [Fact]
    public void AnAbandonedBatchThatGaveAFileOutOfReachATextNeverWritesItOverTheFile()
    {
        var isFailing = true;
        _disk.FailWhen = (operation, name) => isFailing && operation == FileOperation.Read && name == "b.json";
        _stage.Log.IsExpected = _ => true;
        DataFolder relaunched = new(_disk);
        using (var batch = relaunched.BeginBatch())
        {
            relaunched.Hold("b.json", "3");
            // Abandoning does not discard the texts; they wait and join the next batch.
            batch.Abandon();
        }

        isFailing = false;
        Assert.Equal("2", relaunched.Read("b.json"));
        // This batch takes in the waiting text for b.json, which was given before the file could
        // be seen. It is therefore held back whole, and a.json stays at "2" as well.
        using (relaunched.BeginBatch())
            relaunched.Write("a.json", "3");
        relaunched.Dispose();

        Assert.Equal(("2", "2"), (_disk["a.json"], _disk["b.json"]));
        Assert.Equal(SaveTrouble.CannotRead, relaunched.UnsavedAtClose);
    }

    [Fact]
    public void AFileThatIsNotUtf8IsToldOnceAndWrittenBackAsItWasRead()
    {
        // 0xFF cannot occur in UTF-8, so it reads as the replacement character U+FFFD between the
        // two quotes.
        byte[] damaged = [(byte)'"', 0xFF, (byte)'"'];
        _disk.Create("c.json", damaged);

        using (DataFolder folder = new(_disk))
            Assert.Equal("\"\uFFFD\"", folder.Read("c.json"));
        // The second launch finds sound UTF-8, because the text was written back as it was read,
        // so it logs nothing and one error remains for both.
        using (DataFolder again = new(_disk))
            Assert.Equal("\"\uFFFD\"", again.Read("c.json"));

        Assert.Equal($"{DataFolder.LoadFailure}c.json is not UTF-8 text, and is read as far as it makes sense (c.json is kept as c.json.damaged-1).", Assert.Single(_stage.Log.TakeErrors()));
        Assert.Equal(damaged, _disk.Bytes("c.json.damaged-1"));
        // Three bytes have become five, since U+FFFD takes three in UTF-8; the damaged-1 file
        // keeps the three as they were.
        Assert.Equal("\"\uFFFD\""u8.ToArray(), _disk.Bytes("c.json"));
    }

    /// <summary>
    /// Writes both files in one batch, so they share a moment and a copy; the batch ends as the
    /// method returns, and the save is made then.
    /// </summary>
    private static void Save(DataFolder folder, string text)
    {
        using var batch = folder.BeginBatch();
        folder.Write("a.json", text);
        folder.Write("b.json", text);
    }
}
