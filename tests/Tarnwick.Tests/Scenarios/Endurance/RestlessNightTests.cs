/*
 * Two endurance tests drive the running game through a simulated player. The random one repeats a
 * cycle for each seed: it skips to the evening summary, lets Fidget and a few chosen acts disturb
 * it, waits for calm, then checks day, clock, pause and windows. The other plays orderly days and
 * compares counts of objects by type, so that growth keeping pace with the days shows up. Both
 * reach the evening through SkipToTheSummary, and the state they check is looked up from the
 * player afresh at each use.
 */
using Tarnwick.Content.Balance;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Lifecycle;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Hud;
using Tarnwick.Laundry.Hud.Popups;
using Tarnwick.Laundry.Player.Home;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Laundry.Player.Sign;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.Endurance;

/// <summary>Whatever happens around the summary and a new level, time goes on afterwards and each night ends one day.</summary>
[Collection<MemoryMeasuring>]
public sealed class RestlessNightTests : IDisposable
{
    private const int Evenings = 12;
    private const int BusyFrames = 150;

    private readonly Player _player = new();

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 4)];

    private int Day => _player.See<DayWrapper>().GetCurrentDay();
    private IDayCirculHandler Clock => _player.See<IDayCirculHandler>();
    private bool IsLeaving => _player.See<ILoadingHandler>().IsLoading;

    private bool IsAWindowInSight =>
        _player.World.Scenes.Active.Root.GetAllInChildren<Window>().Exists(window => window is not IPermanentWindow);

    public void Dispose() => _player.Dispose();

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheNightSurvivesRandomInput(int seed)
    {
        Dice dice = new(seed);
        _player.StartFrom(new());

        for (var evening = 0; evening < Evenings; evening++)
        {
            // The day is read before the skip, because the summary may already end it. The counter
            // is declared inside the loop, so a listener from an earlier evening can raise only
            // its own evening's count.
            var (today, nights) = (Day, 0);
            SkipToTheSummary();
            SignalsHub.AddListener<DayEndedSuccessfullySignal>(_ => nights++);

            Fuss(dice);
            CalmDown();

            Assert.InRange(nights, 0, 1);
            // Either the night passed or the summary's day still stands at its end. From day 3,
            // one night must give (4, false) and none must give (3, true).
            Assert.Equal((today + nights, nights == 0), (Day, Clock.IsEnd));
            Assert.Equal((1f, false), (Time.Scale, _player.See<IPauseHandler>().IsPaused));
            Assert.False(IsAWindowInSight);
        }

        Assert.InRange(Day, 1, Evenings);
    }

    [Fact]
    public void DaysAndLevelsLeaveNothingBehind()
    {
        _player.StartFrom(new());

        // The seal of each licence joins the pool the first time a new level shows it: once for each licence, not each day.
        var pool = _player.See<IPrefabPool>();
        // Filling the pool ahead of the first count puts these one-time objects in both counts, so
        // they don't read as growth.
        foreach (var license in Licenses.All)
            pool.Despawn(pool.Spawn(license.IconPrefab));

        // Two warm-up days let things that are created once appear before the baseline is taken.
        var before = CountAfterDays(2);
        var after = CountAfterDays(Evenings);

        // A type fails when it grew by at least one object a day: over twelve days 5 to 17 fails,
        // 5 to 16 passes. A type missing from the baseline counts from zero.
        Assert.Empty(after.Where(count => count.Value - before.GetValueOrDefault(count.Key) >= Evenings).ToList());
    }

    private Dictionary<Type, int> CountAfterDays(int days)
    {
        for (var day = 0; day < days; day++)
        {
            WinALevel();
            _player.Click("OK");
            SkipToTheSummary();
            _player.StartNextDay();

            // Bills left unpaid are the laundry's debts, not leftovers; a tidy player pays them each morning.
            var bills = _player.See<IInvoicePaying>();
            // The invoices are copied to a list first, since paying them empties the collection
            // being read.
            foreach (var bill in bills.GetAllInvoices().ToList())
                bills.PayInvoice(bill, null, null);
            Assert.Equal(0, bills.Count);
        }

        // Emptied just before the count, so that records of played sounds can't pass for objects
        // the days left behind.
        _player.Machine.Sound.Played.Clear();
        return Census.Of(_player.World, _player.Machine.Files);
    }

    private void SkipToTheSummary()
    {
        _player.See<SignHandler>().ToggleState(true);
        // Setting the timer to the full length of the day ends it without playing it through. The
        // two frames let the game react before sleep is tried.
        Clock.RestoreTimer(Clock.SecondsInDay);
        _player.WaitFrames(2);
        _player.See<CarHandler>().TrySleep();
    }

    private void WinALevel() => _player.See<RankWrapper>().AddExperience(_player.See<RankWrapper>().GetExperienceToNextRank());

    private void Fuss(Dice dice)
    {
        // Without fades or a Close action, the hands' draws for those fall through to their other
        // cases.
        Fidget hands = new(_player, dice) { MayFade = false };
        // After the busy frames no new act starts, but the loop runs on until the planned releases
        // are done, so no key or finger stays down.
        for (var frame = 0; frame < BusyFrames || !hands.IsIdle; frame++)
        {
            // One frame in four starts an act, about 37 in 150 frames. During a load only what is
            // already planned goes on.
            if (frame < BusyFrames && !IsLeaving && dice.Range(0, 4) == 0)
                Act(hands, dice);

            hands.Advance();
            _player.WaitFrames();
            // Checked on each frame, because a wrong time scale that mends itself later would
            // escape the checks at the end of the evening.
            Assert.True(Time.Scale == 1f || (!IsLeaving && IsAWindowInSight), "Time stands still for nothing.");
        }
    }

    private void Act(Fidget hands, Dice dice)
    {
        switch (dice.Range(0, 24))
        {
            case 0:
                WinALevel();
                break;
            case 1:
                hands.Touch(_player.See<InGameWindow>().SettingsButton.Button);
                break;
            case 2 or 3:
                hands.Touch(_player.See<EndDayPopUp>().CloseButton.Button);
                break;
            // Draws 4 to 7 try to sleep, but only while the player attends to the world and the
            // car can be used; otherwise they fall to the default case.
            case < 8 when _player.See<PlayerAttention>().IsOnWorld && _player.Find<CarView>().InteractCollider.Enabled:
                _player.See<CarHandler>().TrySleep();
                break;
            default:
                hands.StartSomething();
                break;
        }
    }

    private void CalmDown()
    {
        // The load must finish first, as only then does the active scene tell whether the hands
        // ended up in the main menu.
        _player.WaitUntil("no load is under way", () => !IsLeaving);
        _player.Wait(0.5f);
        if (_player.World.Scenes.Active.Name == SceneNames.MainMenu)
            _player.ContinueGame();

        // The limit of eight presses keeps a window that won't close from hanging the test; the
        // caller's window check then reports it.
        for (var pressesLeft = 8; pressesLeft > 0 && _player.See<IViewportHandler>().ActiveWindowAmount > 0; pressesLeft--)
        {
            _player.Press(Key.Escape);
            _player.Wait(0.3f);
        }

        _player.Wait(2f);
    }
}
