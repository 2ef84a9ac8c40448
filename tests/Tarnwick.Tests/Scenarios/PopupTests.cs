/*
 * Plays the evenings and promotions at which a popup takes over the screen: the summary that ends
 * a day, and the notice of a new level. Tests start from a prepared save, bring the popup up
 * through Sleep, Earn or its own Show, and answer it by mouse, keyboard, gamepad or touch. They
 * then read the texts in sight, the signals raised and Time.Scale, which is 0 while a window holds
 * the game and 1 once it runs. The helpers wait after acting, so a popup has had time to appear
 * before it is read.
 */
using Tarnwick.Content.Balance;
using Tarnwick.Content.Phrases;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Framework.Settings;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Hud;
using Tarnwick.Laundry.Hud.Popups;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Washing;
using Tarnwick.Laundry.Player.Home;
using Tarnwick.Playtest.Playing;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Scenarios;

public sealed class PopupTests : IDisposable
{
    private readonly Player _player = new();

    public static TheoryData<string> Devices => ["mouse", "keyboard", "gamepad", "touch"];

    public void Dispose() => _player.Dispose();

    // The fee of a hire is paid from the balance, but the summary's expenses are the bills, purchases and repairs alone.
    [Theory]
    [InlineData(0, 0, false, "Income: 0$", "Expenses: 0$", "Total profit 0$", "Balance 500$")]
    [InlineData(90, 20, false, "Income: +90$", "Expenses: -20$", "Total profit +70$", "Balance 570$")]
    [InlineData(90, 20, true, "Income: +90$", "Expenses: -20$", "Total profit +70$", "Balance 350$")]
    [InlineData(10, 50, true, "Income: +10$", "Expenses: -50$", "Total profit -40$", "Balance 240$")]
    public void TheSummaryLeavesAHiringFeeOutOfTheExpenses(int earned, int repairs, bool hires, params string[] lines)
    {
        _player.StartFrom(new() { Day = 6, TimeOfDay = 1f, Money = 500 });
        _player.See<ILocalWalletHandler>().AddIncome(new(Transaction.Coins(earned), OperationType.INCOME));
        _player.See<IPurchaseService>().TryPurchase(new(Transaction.Coins(repairs), OperationType.REPAIR));
        // The rows put the fee at 220: 500 + 90 - 20 - 220 leaves a balance of 350, while the
        // profit shown stays 90 - 20 = 70.
        if (hires)
            Assert.True(_player.See<EmployeeRecruitProcessor>().TryHire(Hiring.Repairer, null));

        Sleep();

        // Superset asks only that the expected lines are among the texts in sight, so the rest of
        // the screen may say what it likes.
        Assert.Superset(new HashSet<string>([.. lines, "Day 6 completed"]), _player.TextsInSight.ToHashSet());
    }

    [Fact]
    public void EachSummaryCountsOnlyItsOwnDay()
    {
        _player.StartFrom(new() { TimeOfDay = 1f });
        _player.World.Scenes.Active.Container.Rebind<IOrderGenerator<LaundryOrder>>(new PlainOrders());
        var orders = _player.See<OrderProcessor<LaundryOrder>>();

        // The second day has fewer unhappy customers than the first, so counts carried over would
        // show 3 instead of 1, and the income 30 instead of 15.
        foreach (var turnedAway in new[] { 2, 1 })
        {
            for (var i = 0; i < turnedAway; i++)
                orders.RejectOrder(orders.CreateOrder(new SampleCustomer()));
            _player.See<ILocalWalletHandler>().AddIncome(new(Transaction.Coins(15), OperationType.INCOME));
            _player.See<EndDayPopUp>().Show();
            _player.Wait(1.2f);

            Assert.True(_player.Sees($"Unhappy customers {turnedAway}") && _player.Sees("Income: +15$"));
            _player.Click("Start the next day");
            _player.Wait(2f);
        }
    }

    /// <summary>
    /// The customers are counted in memory from the scene's start, and the day's money by the wallet's operations since then, so
    /// the first summary after a Continue leaves out whoever came before it, while the balance keeps their money.
    /// </summary>
    [Fact]
    public void TheFirstSummaryAfterAContinueCountsOnlyWhatCameSinceTheSceneBegan()
    {
        _player.StartFrom(new() { TimeOfDay = 1f, Money = 500 });
        // These two customers and the 9 belong to the scene that is about to be left.
        TurnAwayAndTakeTips(customers: 2, tips: 9);

        _player.Press(Key.Escape);
        _player.LeaveToMenu();
        _player.ContinueGame();
        TurnAwayAndTakeTips(customers: 1, tips: 4);
        _player.WalkByTheDoorsTo(Player.OutsideTheDoors);
        _player.UseTheCar();
        _player.Wait(1.2f);

        // The balance keeps both tips, 500 + 9 + 4 = 513, but income and unhappy customers come
        // from the second scene alone: 4 rather than 13, and 1 rather than 3.
        Assert.Superset(
            new HashSet<string>(["Day 1 completed", "Satisfied customers 0", "Unhappy customers 1", "Income: +4$", "Total profit +4$", "Balance 513$"]),
            _player.TextsInSight.ToHashSet());
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void TheSummaryStartsOneDayHoweverOftenItsButtonIsPressed(string device)
    {
        _player.StartFrom(new() { TimeOfDay = 1f });
        var (button, announced) = (_player.See<EndDayPopUp>().CloseButton, 0);
        SignalsHub.AddListener<DayEndedSuccessfullySignal>(_ => announced++);
        Sleep();

        Press(button, device);
        // Waiting out the click threshold means that the second click is not dropped merely for
        // coming too soon. It is sent straight to the button, past whatever the screen does with
        // input by then.
        _player.Wait(button.ClickThreshold + 0.05f);
        button.OnClicked();
        _player.Wait(3f);

        // The day wrapper counts from 0, so 1 here is the day shown as Day 2.
        Assert.Equal((1, 1), (_player.See<DayWrapper>().GetCurrentDay(), announced));
        Assert.True(_player.Sees("Day 2"));
    }

    [Fact]
    public void TheBackKeyPutsTheNightOffAndTheSummaryReturnsInTheLanguageOfTheMoment()
    {
        _player.StartFrom(new() { TimeOfDay = 1f });
        var isCarUsable = true;
        // Keeps the last value raised, so the check below reads the state in which the car ended
        // up.
        _player.See<CarHandler>().OnInteractable += value => isCarUsable = value;
        Sleep();

        // East is the gamepad's way back, and closes the summary without starting the next day.
        _player.Press(GamepadButton.East);
        _player.Wait(2f);
        Assert.Equal((true, false), (isCarUsable, _player.Sees("completed")));

        // The language changes between two showings of the same evening. The night was put off, so
        // the day is still 1, and only its words may differ.
        _player.World.Phrases.Select(Languages.All.Single(language => language.Code == "de"));
        Sleep();
        Assert.True(_player.Sees("Tag 1 beendet"));
    }

    [Fact]
    public void AWordMissingInTheLanguageShowsInEnglishAndIsLoggedOnce()
    {
        var german = Languages.All.Single(language => language.Code == "de");
        // The copy has a code of its own, so it can be added beside the full German, and lacks
        // just the one phrase. The other texts must still come out in German.
        var lacking = german with
        {
            Code = "de-lacking",
            Phrases = new(() => german.Phrases.Value.Where(phrase => phrase.Key != "loc_balance").ToDictionary()),
        };
        _player.StartFrom(new() { TimeOfDay = 1f, Money = 500 });
        _player.World.Phrases.Add(lacking);
        _player.World.Phrases.Select(lacking);

        // The summary is shown twice, so the missing phrase is looked up again and a warning for
        // each lookup would break the single one expected.
        for (var evening = 0; evening < 2; evening++)
        {
            Sleep();
            Assert.True(_player.Sees("Tag 1 beendet") && _player.Sees("Balance 500$"));
            _player.Press(GamepadButton.East);
            _player.Wait(2f);
        }

        Assert.Single(_player.Machine.Log.Warnings, warning => warning.Contains("loc_balance"));
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void ANewLevelHoldsTheGameUntilItIsAcknowledged(string device)
    {
        _player.StartFrom(new());
        List<int> acknowledged = [];
        SignalsHub.AddListener<NewLevelUnlockedSignal>(signal => acknowledged.Add(signal.Level));

        // The first promotion takes 100 and the next 180, so this sum wins two levels at once,
        // from 1 to 3. One popup and one signal answer for both, and level 2 is not announced
        // separately.
        var popup = Earn(experience: 100 + 180);
        Assert.Equal((0f, "3"), (Time.Scale, popup.LevelLabel.Text));
        Assert.NotEqual(0, popup.ConfettiVfx.ParticleCount);

        Press(popup.OkButton, device);
        _player.Wait(0.5f);
        Assert.Equal((1f, false), (Time.Scale, _player.Sees("New level!")));
        Assert.Equal([3], acknowledged);
    }

    [Theory]
    [InlineData("nothing", false, 1f)]
    [InlineData("summary", false, 1f)]
    [InlineData("pause menu", false, 0f)]
    [InlineData("pause menu", true, 0f)]
    public void ClosingANewLevelResumesTheGameUnlessAnotherWindowHoldsIt(string over, bool byItsButton, float timeScale)
    {
        _player.StartFrom(new());
        if (over == "summary")
            _player.See<EndDayPopUp>().Show();
        else if (over == "pause menu")
            _player.Press(Key.Escape);
        // Lets the window underneath settle before the level's popup comes over it.
        _player.Wait(0.5f);
        Earn(experience: 100);

        // South presses the popup's button and East backs out of it; both must leave time to the
        // window below. Over the pause menu it stays at 0, over the summary it returns to 1.
        _player.Press(byItsButton ? GamepadButton.South : GamepadButton.East);
        _player.Wait(0.5f);

        Assert.Equal((timeScale, false), (Time.Scale, _player.Sees("New level!")));
    }

    [Fact]
    public void TheSettingsOpenedAsANewLevelClosesHoldTheGameAndLetItGo()
    {
        _player.StartFrom(new());
        Earn(experience: 100);

        // No time passes between this press and the settings, so they open while the popup is
        // still on its way out.
        _player.Press(GamepadButton.East);
        _player.See<ISettingsHandler>().OpenSettings();
        // A second level is won under the open settings. Its popup stays out of sight until they
        // close, which is why OK is clicked after Close.
        Earn(experience: 180);
        Assert.Equal((0f, false), (Time.Scale, _player.Sees("New level!")));

        _player.Click("Close");
        _player.Click("OK");
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void ALevelWonOnTheWayToTheMenuDoesNotStopTheLoad()
    {
        _player.StartFrom(new());
        _player.See<ILoadingHandler>().LoadScene(SceneNames.MainMenu);
        // The level comes once the load has begun. A popup that stopped time here would leave the
        // scale at 0 after the load.
        _player.See<RankWrapper>().AddExperience(100);

        _player.WaitForLoading();

        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void NeitherAKeyNorAFingerStopsTheNightHalfway()
    {
        _player.StartFrom(new() { TimeOfDay = 1f });
        Sleep();
        _player.Click("Summary/nextDay");

        // The night is already passing, so neither the pause key nor a finger on the settings
        // button may open a window that holds it.
        _player.Press(Key.Escape);
        Press(_player.See<InGameWindow>().SettingsButton, "touch");
        _player.Wait(2f);

        Assert.Equal((1f, true), (Time.Scale, _player.Sees("Day 2")));
    }

    /// <summary>Turns customers away at the register, and takes the tips that the jar holds.</summary>
    private void TurnAwayAndTakeTips(int customers, int tips)
    {
        // The binding belongs to the active scene's container, so it is made again on each call: a
        // Continue brings a new scene with a new container.
        _player.World.Scenes.Active.Container.Rebind<IOrderGenerator<LaundryOrder>>(new PlainOrders());
        var orders = _player.See<OrderProcessor<LaundryOrder>>();
        for (var i = 0; i < customers; i++)
            orders.RejectOrder(orders.CreateOrder(new SampleCustomer()));
        CashRegisterView? register = null;
        // A register can be found before it is set up, so the wait goes on until one has its tip
        // container.
        _player.WaitUntil("the register is set up", () =>
            (register = _player.World.Scenes.Active.Root.GetAllInChildren<CashRegisterView>().FirstOrDefault(each => each.TipContainer is not null)) is not null);
        var jar = register!.TipJar!;
        // The coins only lie in the jar at first. They become income when the player walks up and
        // takes them.
        jar.Store(Transaction.Coins(tips));
        _player.WalkByTheDoorsTo(jar.InteractionPoint.Position with { Y = 0f });
        _player.InteractWith(jar.Owner.Position);
    }

    private void Sleep()
    {
        _player.See<CarHandler>().TrySleep();
        _player.Wait(1.2f);
    }

    /// <summary>
    /// Returns the popup whether or not it is in sight, so callers that expect it to show must
    /// check that themselves.
    /// </summary>
    private NewLevelPopUp Earn(int experience)
    {
        _player.See<RankWrapper>().AddExperience(experience);
        _player.Wait(0.5f);
        return _player.See<NewLevelPopUp>();
    }

    /// <summary>
    /// Mouse and touch aim at the centre of the given button. Enter and South go to whatever has
    /// the focus, so on those devices the test also relies on the right button being focused.
    /// </summary>
    private void Press(ButtonBehavior button, string device)
    {
        var point = button.Button.Rect.ScreenRect.Center;
        if (device == "mouse")
            _player.ClickAt(point);
        else if (device == "touch")
            _player.TouchAt(point);
        else if (device == "keyboard")
            _player.Press(Key.Enter);
        else
            _player.Press(GamepadButton.South);
    }
}
