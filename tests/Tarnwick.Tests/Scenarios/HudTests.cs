/*
 * Checks what the HUD shows while a game runs: the saved figures, the litter warning, the buttons
 * of each mode, the info panes and the short notices. A test starts a game from a chosen state,
 * then mostly changes it through the game's services and signals instead of playing it out, waits
 * for the HUD to react, and reads the texts in sight or the widgets themselves. xUnit builds a new
 * instance for each test case, so no case sees the player or the game of another.
 */
using Tarnwick.Content.Balance;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Devices.Status;
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Game.Sessions;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Hud;
using Tarnwick.Laundry.Hud.Notices;
using Tarnwick.Laundry.Hud.Notices.Toasts;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Sign;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Scenarios;

public sealed class HudTests : IDisposable
{
    private const string Waiting = "Flip the sign by the door";

    private readonly Player _player = new();

    /// <summary>
    /// Looked up at each use and not kept in a field, because the player exists before StartFrom
    /// has brought up the game that holds the window.
    /// </summary>
    private InGameWindow Hud => _player.See<InGameWindow>();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ItShowsTheSavedGameAndFollowsIt()
    {
        _player.StartFrom(new() { Day = 4, Money = 730, Level = 2, Experience = 45 });

        // Superset takes the expected texts first and lets the screen show others besides.
        Assert.Superset(new HashSet<string> { "Laundry", "2", "45/180", "Day 4", "730$" }, _player.TextsInSight.ToHashSet());
        // 45 of the 180 points needed is a quarter of the bar.
        Assert.Equal(0.25f, Hud.ExpSlider.Value);
        Assert.True(_player.Sees(Waiting));

        _player.See<SignHandler>().ToggleState(true);
        // The name carries a tag on purpose: it has to appear as typed, not be read as markup.
        _player.See<NameWrapper>().SetNewName("<b>Suds");
        _player.See<ILocalWalletHandler>().AddIncome(new(Transaction.Coins(20), OperationType.ITEM_SELL));
        _player.See<IPurchaseService>().TryPurchase(new(Transaction.Coins(50), OperationType.UNREGISTERED));
        _player.Wait(0.5f);

        // 730 + 20 - 50 gives 700. The two changes have to show separately, not as one sum of -30.
        Assert.Superset(new HashSet<string> { "<b>Suds", "700$", "+20$", "-50$" }, _player.TextsInSight.ToHashSet());
        Assert.False(_player.Sees(Waiting));
        _player.WaitUntil("the changes have gone", () => !_player.Sees("+20$"), withinSeconds: 3f);
    }

    [Fact]
    public void AtTheEndOfTheLastLevelsDayTheBarIsFullAndTheClockShowsClosingTime()
    {
        // The highest rank has no next one to count towards, so "MAX" stands in for the experience
        // text and the bar is full. A TimeOfDay of 1 is the end of the working day.
        _player.StartFrom(new() { Level = Progression.Ranks.MaxRank, TimeOfDay = 1f });

        Assert.Contains("MAX", _player.TextsInSight);
        Assert.Equal((false, 1f), (Hud.ExpText.Owner.IsActive, Hud.ExpSlider.Value));
        // D2 pads the hour to two digits, so an hour of 9 would be looked for as "09:00".
        Assert.Contains($"{WorkingDay.Hours.DayEnd.Hours:D2}:00", _player.TextsInSight);
    }

    /// <summary>
    /// The two cases stand on either side of the threshold: three pieces leave the icon off, four
    /// turn it on.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void TheBroomShowsWhileLitterCoversHalfTheFloor(int pieces, bool shown)
    {
        _player.StartFrom(new()
        {
            Edit = records => records.GetData<TrashData>().Positions =
                [.. Enumerable.Range(0, pieces).Select(piece => new Vector3(-1f + (0.4f * piece), 0f, 3f))],
        });
        _player.Wait(0.2f);
        Assert.Equal(shown, Hud.IconDirtyStatus.IsActive);

        var warnings = 0;
        // The listener is added only after the first wait, so warnings counts just what follows
        // the removal. Going from four pieces to three has to put the icon out without announcing
        // litter again; going from three to two changes nothing.
        SignalsHub.AddListener<TrashIndicatorShownSignal>(_ => warnings++);
        var trash = _player.See<TrashHandler>();
        trash.Remove(trash.GetAll().First());
        _player.Wait(0.2f);

        Assert.Equal((false, 0), (Hud.IconDirtyStatus.IsActive, warnings));
    }

    [Theory]
    [InlineData(GameMode.Building, "Place")]
    [InlineData(GameMode.BoxUnpacking, "Place")]
    [InlineData(GameMode.CashRegister, "Leave register")]
    public void AModeBringsItsOwnButtons(GameMode mode, string button)
    {
        _player.StartFrom(new());
        // Hide follows Show in the same game, so the test also sees the mode's button go and the
        // action buttons come back.
        foreach (var state in new[] { GameModeUIState.Show, GameModeUIState.Hide })
        {
            // The mode is announced as well, as in play, where placing puts the action buttons away to make room.
            SignalsHub.DispatchSync(new SetGameModeUISignal(mode, state));
            SignalsHub.DispatchAsync(new GameModeChangedSignal(state == GameModeUIState.Show ? mode : GameMode.Normal, null));
            _player.Wait(0.1f);

            var isShown = state == GameModeUIState.Show;
            var isAtTheRegister = isShown && mode == GameMode.CashRegister;
            var isPlacing = isShown && mode != GameMode.CashRegister;
            // In Building, Show gives isPlacing, so "Place" can be clicked and "Interact" cannot.
            // After Hide both flags are false and it is the other way round.
            Assert.Equal(isShown, _player.CanClick(button));
            // The laundry's plate with its level stays at the register too; only the action buttons make way.
            Assert.Equal((!isAtTheRegister && !isPlacing, true), (_player.CanClick("Interact"), _player.Sees("Laundry")));
        }
    }

    [Fact]
    public void TheGearOpensTheSettingsEvenUnderTheFullScreenNotice()
    {
        _player.StartFrom(new());
        _player.See<BigNotificationHandler>().ShowNotificationBig("ignored");
        _player.WaitToSee("You have a new task!");

        // The touch goes to the gear's point on the screen, which the full-screen notice covers,
        // so it opens the settings only if the notice does not keep it.
        _player.TouchAt(Hud.SettingsButton.Button.Rect.ScreenRect.Center);

        _player.WaitToSee("Look sensitivity");
        _player.Click("Close");
        _player.WaitUntil("the notice has gone", () => !_player.Sees("You have a new task!"), withinSeconds: 2.1f);
    }

    [Fact]
    public void TheCoinsLabelFollowsOneMachineAndGoesAwayForNone()
    {
        _player.StartFrom(new());
        var label = _player.See<IDisplayTextLabelHandler>();
        var (first, second) = (new SampleMachine(coins: 30), new SampleMachine(coins: 12));

        label.ShowInfo(first);
        label.ShowInfo(second);
        // The second machine goes from 12 to 7 coins. The first then changes last, to 29, so a
        // label still following it would show that sum and not "7$".
        second.TryTakeMoney(Transaction.Coins(5));
        first.TryTakeMoney(Transaction.Coins(1));
        _player.Wait(0.3f);
        Assert.Contains("7$", _player.TextsInSight);

        label.ShowInfo(null);
        _player.Wait(0.3f);
        Assert.False(_player.Sees("Contains money:"));
    }

    [Fact]
    public void ThePanesStepAsideWhileAWindowCoversPlay()
    {
        _player.StartFrom(new());
        _player.See<IDisplayTextLabelHandler>().ShowInfo(new SampleMachine(coins: 30));
        _player.Wait(0.3f);
        Assert.True(_player.Sees("Contains money:"));

        // The pane goes while the tablet is open and comes back on closing, with no second call to
        // ShowInfo: it has to remember its machine meanwhile.
        _player.Press(Shortcut.Tablet);
        _player.Wait(0.5f);
        Assert.False(_player.Sees("Contains money:"));

        _player.Click("Close");
        _player.Wait(0.5f);
        Assert.True(_player.Sees("Contains money:"));
    }

    [Fact]
    public void APassingGlanceLeavesNoPaneBehind()
    {
        _player.StartFrom(new());
        // The texts are taken before either pane is up; the comparison at the end covers their
        // order too, so nothing may be left over or moved.
        var (repair, before) = (_player.See<IRepairStatusHandler>(), _player.TextsInSight);

        repair.Show(new SampleMachine(coins: 0, durability: 40f));
        Hud.DisplayProductStatus.Preview(SampleItems.Product(Palette.Mint, price: 99));
        // Just three frames pass before both panes are sent away again, which makes this a glance
        // and not a stay.
        _player.WaitFrames(3);
        Assert.True(_player.Sees("40 / 100") && _player.Sees("99$"));

        repair.Hide();
        Hud.DisplayProductStatus.Preview(null);
        _player.Wait(0.5f);
        Assert.Equal(before, _player.TextsInSight);
    }

    [Fact]
    public void ASecondLineRewordsTheFirstAndLeavesOnItsSchedule()
    {
        _player.StartFrom(new());
        var (notices, line) = (_player.See<MiniNoticeWrapper>(), _player.See<NotificationPopUp>());

        notices.ShowNotificate("loc_no_sleep", Palette.Butter);
        _player.Wait(2f);
        notices.ShowNotificate("loc_cmd_use", Palette.Coral);
        // Checked with no wait after the call: the new words and colour have to take over the
        // visible line at once, at full opacity.
        Assert.Equal(("Use", Palette.Coral, 1f), (line.Localize.Label.Text, line.Localize.Label.Color, line.Alpha));

        // 3.2 seconds after the first line but only 1.2 after the second, the line is gone, so the
        // second call did not start the time anew.
        _player.Wait(1.2f);
        Assert.Equal(0f, line.Alpha);

        // A line asked for after the fade has to appear again, so the earlier schedule must not
        // hold it down.
        notices.ShowNotificate("loc_no_sleep", Palette.Butter);
        _player.WaitUntil("the line is back", () => line.IsShowed, withinSeconds: 0.5f);
    }

    [Fact]
    public void ToastsKeepTheirTextsStackNewestFirstAndAreUsedAgain()
    {
        _player.StartFrom(new());
        var toasts = _player.World.Scenes.Active.Root.GetAllInChildren<NoticeManager>().Single();
        string[] titles = ["Kinds/washer", "Kinds/washer", "Kinds/washer", "Kinds/washer", "Kinds/dryer", "Kinds/ironingBoard"];

        // The second round repeats the same notices once the first have gone. The same count of
        // labels in both shows that toasts are used again and not added.
        for (var round = 0; round < 2; round++)
        {
            Array.ForEach(titles, title => toasts.ShowNotice(new(title, "Notices/order")));
            _player.Wait(0.5f);

            var texts = toasts.Owner.GetAllInChildren<Label>().ConvertAll(label => label.Text);
            // Of the six notices sent together the fifth, for the dryer, stands on top, with a
            // washer's under it; the sixth is not at the head of the list. A toast has two labels,
            // title and text, hence twice MaxMessages below.
            Assert.Equal(["Dryer", "Check the order", "Washing machine"], texts.Take(3));
            Assert.Equal(2 * toasts.MaxMessages, texts.Count);

            _player.Wait(3f);
            Assert.False(_player.Sees("Check the order"));
        }
    }
}
