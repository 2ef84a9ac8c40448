/*
 * Plays the game through a Player on a disk held in memory and reads off the screen what it says
 * about saving. Two hooks steer the disk: FailWhen picks the operations that fail and Failure
 * makes the exception they throw, so clearing FailWhen lets saves work again. Tests that spoil
 * saved files do so between Close and Relaunch, when no running game can write over them and the
 * next launch has yet to read them. Phrases are held as keys, and Shown turns a key into its
 * English text before looking for it.
 */
using Tarnwick.Content;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Storage;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Framework.Saves.Notices;
using Tarnwick.Laundry.Framework.Screens.Loading;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Tours;

namespace Tarnwick.Tests.Scenarios.Saves;

/// <summary>What the player is told, on whatever screen, while saves fail and once they work again.</summary>
public sealed class SavingNoticeTests : IDisposable
{
    private const string CannotSave = "Saving/cannotSave";
    private const string WorksAgain = "Saving/worksAgain";
    private const string RestoredEarlier = "Saving/restoredEarlier";
    private const string KeptCopy = "Saving/keptCopy";

    /// <summary>
    /// Filtering this list by what is on screen shows whether exactly one reason is given, and the
    /// right one.
    /// </summary>
    private static readonly string[] Reasons = ["Saving/diskFull", "Saving/cannotWrite", "Saving/cannotRead", "Saving/failing"];

    private readonly Player _player = new();

    /// <summary>
    /// Failed saves and loads are provoked on purpose here, so log lines that open with either
    /// prefix are declared expected before a test begins.
    /// </summary>
    public SavingNoticeTests() =>
        _player.Machine.Log.IsExpected = line =>
            line.StartsWith(DataFolder.SaveFailure, StringComparison.Ordinal) || line.StartsWith(DataFolder.LoadFailure, StringComparison.Ordinal);

    private MemoryFiles Disk => _player.Machine.Files;

    public void Dispose() => _player.Dispose();

    /// <summary>What the system throws, on Unix and on Windows, and the reason that the player reads for it.</summary>
    public static TheoryData<string, string> Failures => new()
    {
        { "no space left (ENOSPC)", "Saving/diskFull" },
        { "disk full (Windows)", "Saving/diskFull" },
        { "read-only file system (EROFS)", "Saving/cannotWrite" },
        { "access denied (EACCES)", "Saving/cannotWrite" },
        { "an input/output error (EIO)", "Saving/failing" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void TheNoticeSaysWhySavesFailUntilOneLandsThenSaysSoAndGoes(string failure, string reason)
    {
        // The exception is put in place before FailWhen starts choosing operations, so the first
        // write to fail already has it. Only writing fails; reads still go through.
        Disk.Failure = (_, _) => Exception(failure);
        Disk.FailWhen = (operation, _) => SavingTour.IsWriting(operation);
        ChangeASetting();
        _player.WaitToSee(English(CannotSave));
        // Comparing the whole filtered list fails on a wrong reason and also on a second one shown
        // beside the right one.
        Assert.Equal([reason], Reasons.Where(Shown));

        // The folder is tried again every second, and the notice stays as long as each try fails.
        _player.Wait(30f);
        Assert.True(Shown(CannotSave) && Shown(reason));

        Disk.FailWhen = null;
        // With a try each second, 1.5 seconds leaves room for the next one to land and for the
        // notice to change.
        _player.WaitToSee(English(WorksAgain), withinSeconds: 1.5f);
        Assert.False(Shown(CannotSave) || Shown(reason));
        // The time comes from the notice's own constant, with half a second over, so the test
        // follows if that constant changes.
        _player.Wait(SavingNotice.WorksAgainSeconds + 0.5f);
        Assert.False(Shown(WorksAgain));
    }

    [Fact]
    public void TheNoticeIsSeenInPlayPausedAndInTheMenuAndTheLogTellsEachFileOnce()
    {
        _player.StartNewGameAndReadTheFirstPage();
        Disk.Failure = SavingTour.DiskFull;
        Disk.FailWhen = (operation, _) => SavingTour.IsWriting(operation);
        // The added coins change the wallet, which gives the game something to write while the
        // disk refuses it.
        _player.See<ILocalWalletHandler>().AddIncome(new(Transaction.Coins(25), OperationType.INCOME));
        _player.WaitToSee(English("Saving/diskFull"));

        _player.Press(Key.Escape);
        _player.Wait(0.5f);
        Assert.True(Shown("Saving/diskFull"), "paused");
        _player.LeaveToMenu();
        Assert.True(Shown("Saving/diskFull"), "in the menu");
        _player.ContinueGame();
        Assert.True(Shown("Saving/diskFull"), "back in play");

        // A minute of tries, across two loads, and each file that failed is named once.
        _player.Wait(60f);
        var failed = _player.Machine.Log.Warnings.Where(line => line.StartsWith(DataFolder.SaveFailure, StringComparison.Ordinal)).ToList();
        // Without this the two checks below would pass on an empty list, as nothing would be
        // compared and zero equals zero.
        Assert.NotEmpty(failed);
        Assert.All(failed, line => Assert.Contains(DataFolder.Describe(SaveTrouble.DiskFull), line, StringComparison.Ordinal));
        // The text from the last opening bracket to the end of the line tells one failure from
        // another. Lines ending in (A), (B) and (A) would give a count of 3 against 2 distinct
        // endings, and fail. A line with no bracket fails too, because the index of -1 is not a
        // valid start.
        Assert.Equal(failed.Count, failed.Select(line => line[line.LastIndexOf('(')..]).Distinct().Count());
    }

    [Fact]
    public void OverTheLoadingScreenTheBannerCoversNothingButItsBackground()
    {
        _player.StartNewGameAndReadTheFirstPage();
        Disk.Failure = SavingTour.DiskFull;
        Disk.FailWhen = (operation, _) => SavingTour.IsWriting(operation);
        _player.See<ILocalWalletHandler>().AddIncome(new(Transaction.Coins(25), OperationType.INCOME));
        _player.WaitToSee(English("Saving/diskFull"));

        // Out to the menu and back into play: two loads, each looked at in every frame that the loading screen hides the world.
        var root = _player.World.Scenes.Persistent.Root;
        // The banner hangs under the persistent root, so this one handle serves through both
        // loads. Its ScreenRect is read afresh in each frame checked.
        var banner = UiRect.Of(root.GetInChildren<SavingNotice>()!.Trouble.Owner);
        // The loading screen is inactive while nothing loads, so the search has to include
        // inactive objects.
        var loading = root.GetInChildren<LoadingScreenPresenter>(includeInactive: true)!;
        var framesSeen = 0;
        _player.Press(Key.Escape);
        _player.Wait(0.5f);
        // The way out is clicked step by step, so that LookAtTheLoad takes over straight after the
        // click that starts the load.
        _player.Click("Pause/mainMenu");
        _player.Click("Pause/leaveYes");
        LookAtTheLoad();
        _player.Click("Menu/continue");
        LookAtTheLoad();
        // The checks run only in frames that pass the opacity test. This count, summed over both
        // loads, keeps the test from passing when few or none did.
        Assert.True(framesSeen > 20, $"The loading screen hid the world in {framesSeen} frames.");

        void LookAtTheLoad()
        {
            // Waiting for the screen to show comes first, since the next wait ends as soon as the
            // screen is inactive, which it also is before the load begins.
            _player.WaitUntil("the loading screen shows", () => loading.Owner.IsActive);
            _player.WaitUntil("the loading screen has gone", () =>
            {
                // The condition of the wait doubles as a hook that runs on each poll. Polls where
                // the cover is still partly transparent are skipped, as the world shows through
                // then.
                if (_player.World.Ui.CoverOpacity >= 1f)
                    LookAtTheFrame();
                return !loading.Owner.IsActive;
            }, withinSeconds: 30f);
        }

        void LookAtTheFrame()
        {
            framesSeen++;
            Assert.True(Shown(CannotSave), "The banner is over the loading screen.");
            var whole = new Rect(Vector2.Zero, _player.World.Ui.ScreenSize);
            foreach (var graphic in loading.Owner.GetAllInChildren<Graphic>())
            {
                var drawn = UiRect.Of(graphic.Owner).ScreenRect;
                // A graphic that fills the screen counts as background and may lie under the
                // banner. On a 1280 by 720 screen, one of that size or larger gives back the whole
                // screen as its intersection and is passed over, while one of 400 by 40 does not
                // and must stay clear of the banner.
                if (drawn.Intersection(whole) != whole)
                    Assert.True(drawn.Intersection(banner.ScreenRect).IsEmpty, $"The banner {banner.ScreenRect} covers {graphic.Owner.Name} {drawn}.");
            }
        }
    }

    [Fact]
    public void AGameThatWentOnFromTheSaveBeforeSaysSoOnceAtTheStart()
    {
        _player.StartNewGameAndReadTheFirstPage();
        _player.Relaunch();
        _player.Wait(1f);
        // An ordinary relaunch is the control: with whole files, neither notice may appear.
        Assert.False(Shown(RestoredEarlier) || Shown(CannotSave));

        _player.Close();
        // A lone brace is JSON cut short, so neither the latest copy nor the main store can be
        // read, and the launch has to fall back on the copy before.
        Disk[DataFolder.LatestCopyName] = "{";
        Disk[KeyValueStore.DefaultFileName] = "{";
        _player.Relaunch();
        _player.WaitToSee(English(RestoredEarlier), withinSeconds: 1f);
        Assert.True(Shown("Saving/restoredEarlierAbout"));

        // The save before is the last one made to last, as the game began: its first page is shown again.
        _player.ContinueGame();
        _player.ReadTheFirstPage();
        // No margin is needed, because the notice was already up before the Continue and the first
        // page used some of its time.
        _player.Wait(SavingNotice.RestoredEarlierSeconds);
        Assert.False(Shown(RestoredEarlier));
        // The trip to the menu loads another scene, which must not bring the notice back.
        _player.Press(Key.Escape);
        _player.LeaveToMenu();
        _player.Wait(1f);
        Assert.False(Shown(RestoredEarlier));
    }

    [Fact]
    public void ADamagedCopyOfTheSaveReplacedWhileTheFilesAreWholeIsToldOnceAtTheStart()
    {
        _player.StartNewGameAndReadTheFirstPage();
        _player.Relaunch();
        _player.Wait(1f);
        Assert.False(Shown(KeptCopy));

        // The latest copy's text of the player's record holds a member that the record has no place for; the file is whole.
        _player.Close();
        // The spoilt text of the copy and the text of the record are kept, to compare with the
        // disk after the launch.
        var (damaged, record) = SavingTour.SpoilTheLatestCopy(Disk);
        _player.Relaunch();
        _player.WaitToSee(English(KeptCopy), withinSeconds: 1f);
        Assert.True(Shown("Saving/keptCopyAbout"));
        Assert.False(Shown(RestoredEarlier));
        // The spoilt copy is set aside unchanged under a new name, and the player's own file is
        // left as it was.
        Assert.Equal(damaged, Disk[DataFolder.LatestCopyName + ".damaged-1"]);
        Assert.Equal(record, Disk["PlayerData.json"]);

        _player.Wait(SavingNotice.KeptCopySeconds + 1f);
        Assert.False(Shown(KeptCopy));
        _player.Close();
        _player.Relaunch();
        _player.Wait(1f);
        Assert.False(Shown(KeptCopy));
        // A second file set aside would mean that this launch had again found a damaged copy.
        Assert.False(Disk.Exists(DataFolder.LatestCopyName + ".damaged-2"));
    }

    [Theory]
    [InlineData("English", "en",
        "Tarnwick Laundry closed before its last moments could be saved: the folder cannot be written.")]
    [InlineData("German (Deutsch)", "de",
        "Tarnwick Laundry wurde geschlossen, bevor die letzten Momente gespeichert werden konnten: In den Ordner der Spielstände kann nicht geschrieben werden.")]
    [InlineData("Russian (Русский)", "ru",
        "Tarnwick Laundry закрылась, не успев сохранить последние мгновения: в папку сохранений нельзя записывать.")]
    public void AtACloseThatCouldNotSaveTheConsoleLineIsInTheLanguageThePlayerChose(string language, string code, string line)
    {
        _player.Click("Settings/title");
        _player.Click("Language");
        _player.Click(language);
        _player.Click("Close");
        // The world is taken before the close, because UnsavedLine is asked about it afterwards.
        // Here the saves worked, so there is no line.
        var world = _player.World;
        _player.Close();
        Assert.Null(TarnwickGame.UnsavedLine(world));

        // The next launch speaks the language kept in the settings, and its last moments cannot be written.
        _player.Relaunch();
        // The checks below still ask for English phrases while the screen shows the chosen
        // language, so the player is told which language to read. English needs no such reading.
        _player.Reads = code == "en" ? null : Reading.In(code);
        Disk.Failure = (_, _) => Exception("access denied (EACCES)");
        Disk.FailWhen = (operation, _) => SavingTour.IsWriting(operation);
        ChangeASetting();
        // Seeing the notice first proves that a write has already failed before the game is
        // closed, with the disk still refusing.
        _player.WaitToSee(English(CannotSave));
        // The relaunch made a new world, so the one taken earlier cannot answer for this close.
        world = _player.World;
        _player.Close();
        Assert.Equal(line, TarnwickGame.UnsavedLine(world));
    }

    /// <summary>
    /// Turns the label of a test case into the exception to throw. The cast is unchecked because
    /// 0x80070070 is above the largest int and wraps to a negative HResult. The last arm serves the
    /// EIO label and whatever else is not listed, so a new label needs an arm of its own.
    /// </summary>
    private static Exception Exception(string failure) => failure switch
    {
        "no space left (ENOSPC)" => SavingTour.DiskFull(FileOperation.Write, "SaveData.json"),
        "disk full (Windows)" => new IOException("There is not enough space on the disk.") { HResult = unchecked((int)0x80070070) },
        "read-only file system (EROFS)" => new IOException("Read-only file system") { HResult = 30 },
        "access denied (EACCES)" => new UnauthorizedAccessException("Access to the path is denied."),
        _ => new IOException("Input/output error") { HResult = 5 },
    };

    private static string English(string phrase) => SavingTour.English(phrase);

    /// <summary>
    /// Looks at the screen as it is now, without waiting; a phrase still on its way needs WaitToSee
    /// first.
    /// </summary>
    private bool Shown(string phrase) => _player.Sees(English(phrase));

    // Settings are written as soon as they change.
    private void ChangeASetting()
    {
        _player.Click("Settings/title");
        _player.Click("Settings/graphics");
        _player.Click("Settings/medium");
        _player.Click("Close");
    }
}
