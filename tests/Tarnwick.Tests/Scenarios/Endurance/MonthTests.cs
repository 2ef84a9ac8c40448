using System.Collections;
using System.Reflection;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;
using Customers = Tarnwick.Laundry.Npc.Customers;

namespace Tarnwick.Tests.Scenarios.Endurance;

/// <summary>
/// Day after day of a laundry run by three hired staff, with trips to the menu and relaunches between days. Nothing may pile up,
/// nobody may be stuck, and every coin that the wallet gains or loses is one that an operation accounts for.
/// </summary>
/// <remarks>
/// A few days run with the tests. Set TARNWICK_MONTH_DAYS (30 for a month) to play longer: each day's figures are written to the
/// test's output.
/// </remarks>
[Collection<MemoryMeasuring>]
public sealed class MonthTests(ITestOutputHelper output) : IDisposable
{
    private const int StartingMoney = 10_000;

    // A trip to the menu, a relaunch, then a day that goes on in the same scene.
    private const int Cycle = 3;

    // A visit is a wash, a dry and an ironing, with a queue at the register; a shift ends once the last customer has gone.
    private const float LongestVisitSeconds = 300f;
    private const float LongestShiftAfterClosingSeconds = 60f;
    private const int PoolPeak = 3;

    private static readonly int Days =
        int.TryParse(Environment.GetEnvironmentVariable("TARNWICK_MONTH_DAYS"), out var days) && days > 0 ? days : 8;

    private readonly Player _player = new();
    private readonly Dictionary<SceneObject, int> _arrivals = new(ReferenceEqualityComparer.Instance);
    private long _accounted = StartingMoney;
    private long _keptBySamples;
    private int _frame;
    private int _longestVisit;
    private ILocalWalletHandler? _watched;

    private int Money => _player.See<ILocalWallet>().GetAmount(MoneyType.SOFT_MONEY_COIN) ?? 0;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void DaysWithStaffAndRestartsLeaveNothingBehindStrandNobodyAndLoseNoCoin()
    {
        _player.StartFrom(new() { Level = 3, Money = StartingMoney, Edit = BusyLaundry.Edit });
        WatchTheWallet();
        HireOneOfEach();

        List<Sample> mornings = [];
        for (var day = 1; day <= Days; day++)
        {
            PlayTheDay();
            Restart(day);
            mornings.Add(Take(day));
            Report(mornings[^1]);
        }

        // The first morning follows one-off loads; after it, each morning is compared with those whole cycles later. A leak
        // grows at every cycle, while a pool that meets a new peak grows once, so it takes three like mornings to tell them apart.
        foreach (var sameMornings in mornings.Skip(1).GroupBy(morning => morning.Index % Cycle).Where(group => group.Count() >= 3))
            AssertNothingGrows([.. sameMornings], leastGainOfALeak: Cycle);
    }

    [Fact]
    public void TripsToTheMenuLeaveNothingBehind()
    {
        _player.StartFrom(new() { Edit = BusyLaundry.Edit });
        var trips = Days * 2;
        List<Sample> returns = [];
        for (var trip = 1; trip <= trips; trip++)
        {
            _player.Press(Key.Escape);
            _player.LeaveToMenu();
            _player.ContinueGame();
            _player.Wait(1f);
            returns.Add(Take(trip));
            Report(returns[^1]);
        }

        AssertNothingGrows([.. returns.Skip(1)], leastGainOfALeak: 1);
    }

    private void HireOneOfEach()
    {
        _player.HireOneOfEach();
        Pass("the staff have come", () => _player.StaffBodies().Count == 3, 20f);
    }

    private void PlayTheDay()
    {
        WatchTheWallet();
        PayTheBills();
        Pass("the staff are at work", () => _player.StaffBodies().Count == 3, 20f);
        _player.TurnTheSign();
        Pass("no more customers come", () => _player.See<DayEndProperty>().Value, 540f);
        Pass("the day is over", () => _player.See<IDayCirculHandler>().IsEnd, 120f);
        Pass("the last customers have gone", () => _player.See<Customers.NPCSpawner>().SpawnedObjects.Count == 0, LongestVisitSeconds);
        Pass("the staff have gone", () => _player.StaffBodies().Count == 0, LongestShiftAfterClosingSeconds, StaffStillIn);
        Assert.Equal(_accounted, Money);

        var today = _player.See<DayWrapper>().GetCurrentDay() + 1;
        _player.UseTheCar();
        _player.WaitToSee($"Day {today} completed");
        _player.StartNextDay();
        Assert.Equal(_accounted, Money);
    }

    // Every third day ends with a trip to the menu, and the one after it with the game closed and launched again.
    private void Restart(int day)
    {
        if (day % Cycle == 0)
        {
            _player.Press(Key.Escape);
            _player.LeaveToMenu();
            _player.ContinueGame();
        }
        else if (day % Cycle == 1 && day > 1)
        {
            _player.Press(Key.Escape);
            _player.Click("Pause/quit");
            _player.Relaunch();
            _player.ContinueGame();
        }

        WatchTheWallet();
        Assert.Equal(_accounted, Money);
        Pass("the staff are back", () => _player.StaffBodies().Count == 3, 20f);
        Assert.Equal(3, _player.See<EmployeeHandler>().Employees.Count);
    }

    private void PayTheBills()
    {
        // Bills left unpaid are the laundry's debts, not leftovers; a tidy player pays them each morning.
        var bills = _player.See<IInvoicePaying>();
        foreach (var bill in bills.GetAllInvoices().ToList())
            bills.PayInvoice(bill, null, null);
    }

    /// <summary>Each scene has its own wallet, over the same balance.</summary>
    private void WatchTheWallet()
    {
        var wallet = _player.See<ILocalWalletHandler>();
        if (ReferenceEquals(wallet, _watched))
            return;

        _watched = wallet;
        wallet.OnAddedEvent += operation => _accounted = Math.Min(_accounted + operation.Amount, int.MaxValue);
        wallet.OnRemovedEvent += operation => _accounted -= operation.Amount;
    }

    /// <summary>Waits, acknowledging any new level, and checks all the while that nobody is stuck.</summary>
    private void Pass(string what, Func<bool> until, float withinSeconds, Func<string>? saying = null)
    {
        try
        {
            _player.WaitUntil(what, () =>
            {
                _frame++;
                if (_player.Sees("New level!"))
                    _player.Click("OK");
                foreach (var body in _player.StaffBodies())
                    Assert.True(body.Owner.IsActive && body.TreeComponent.Tree?.IsRunning() == true, $"{body.Data} stands with nothing to do.");
                CheckTheVisits();
                return until();
            }, withinSeconds);
        }
        catch (PlaytestException late) when (saying is not null)
        {
            throw new PlaytestException($"{late.Message} {saying()}", late);
        }
    }

    private string StaffStillIn() =>
        string.Join(", ", _player.StaffBodies().Select(body => $"{body.Data?.EmployeeType} at {body.Owner.Position}"));

    private void CheckTheVisits()
    {
        var inside = _player.See<Customers.NPCSpawner>().SpawnedObjects;
        foreach (var customer in inside)
        {
            var since = _arrivals.TryAdd(customer, _frame) ? _frame : _arrivals[customer];
            _longestVisit = Math.Max(_longestVisit, _frame - since);
            if (_frame - since > LongestVisitSeconds * Time.FramesPerSecond)
                Assert.Fail($"{customer.Name} has been in for {LongestVisitSeconds} s, {Doing(customer)}; staff: {StaffStillIn()}.");
        }

        // A body back in the pool comes out as a new customer.
        foreach (var gone in _arrivals.Keys.Where(customer => !inside.Contains(customer)).ToList())
            _arrivals.Remove(gone);
    }

    private static string Doing(SceneObject customer) =>
        customer.GetInChildren<Customers.NPCTaskExecutor>() is { } tasks
            ? $"at {customer.Position} on {tasks.CurrentTaskName} (then {tasks.AllTasks}), its tree {tasks.BehaviorTreeRunner.TreeState}"
            : $"at {customer.Position}";

    private Sample Take(int index)
    {
        // The machine keeps every sound played, file written and line logged, for the tests that look: that is not the game's.
        var machine = _player.Machine;
        machine.Sound.Played.Clear();
        machine.Files.History.Clear();
        machine.Log.Infos.Clear();
        machine.Log.Warnings.Clear();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // Each census kept for the comparisons weighs about a hundred KiB: the heap is read before this one is taken, less
        // what the earlier ones keep, so that the figure is the game's alone.
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        var sample = new Sample(index, Census.Of(_player.World, machine.Files), SignalListeners(), heap - _keptBySamples);
        _keptBySamples += GC.GetTotalMemory(forceFullCollection: true) - heap;
        return sample;
    }

    private void Report(Sample sample)
    {
        var census = sample.Census;
        output.WriteLine(
            $"{sample.Index}: objects {census.Values.Sum()}, signal listeners {sample.Listeners}, " +
            $"actions {census.GetValueOrDefault(typeof(UserAction))}, delegates {census.Where(each => each.Key.IsSubclassOf(typeof(Delegate))).Sum(each => each.Value)}, " +
            $"managed {sample.Bytes / 1024} KiB, saves {Saves()}, money {Money}, longest visit {_longestVisit / Time.FramesPerSecond} s");
    }

    private string Saves() => string.Join(" ", _player.Machine.Files.Names.Select(name => $"{name}={_player.Machine.Files[name].Length}"));

    /// <summary>The subscriptions to the signal bus, which keeps them out of the world's own fields.</summary>
    private static int SignalListeners()
    {
        var channels = (IDictionary)typeof(SignalsHub).GetProperty("Listeners", BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null)!;
        return channels.Values.Cast<object>()
            .Sum(channel => ((ICollection)channel.GetType().GetField("_subscribers", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(channel)!).Count);
    }

    /// <summary>
    /// Between like samples, no class may gain at every step and more than a few in all, and the managed heap may not grow by a
    /// hundredth. A pool that meets a new peak keeps a few bodies more, with each of their parts, once: that is no leak. Nor is the
    /// odd customer more or less about on a given morning: a leak gains at least one at each step between like samples, one
    /// for each day between like mornings. Like mornings of a month differ by under 200 KiB of some 43 MiB, while a hundred KiB
    /// more each day fails within eight days.
    /// </summary>
    private static void AssertNothingGrows(List<Sample> samples, int leastGainOfALeak)
    {
        Assert.True(samples.Count >= 3, "Too few samples to see growth.");
        var (first, last, span) = (samples[0], samples[^1], samples.Count - 1);
        bool GainsEachTime(Type type) =>
            samples.Zip(samples.Skip(1)).All(step =>
                step.Second.Census.GetValueOrDefault(type) - step.First.Census.GetValueOrDefault(type) >= leastGainOfALeak);
        var grown = last.Census.Where(each => each.Value - first.Census.GetValueOrDefault(each.Key) is var more && more >= span && more > PoolPeak && GainsEachTime(each.Key))
            .Select(each => $"{each.Key.Name} {first.Census.GetValueOrDefault(each.Key)} -> {each.Value}").ToList();
        Assert.True(grown.Count == 0, $"From {first.Index} to {last.Index}: {string.Join(", ", grown)}");
        Assert.True(last.Listeners - first.Listeners < span, $"The signal bus went from {first.Listeners} to {last.Listeners} listeners.");
        Assert.True(last.Bytes <= first.Bytes * 1.01, $"The managed heap grew from {first.Bytes} to {last.Bytes} bytes.");
    }

    private sealed record Sample(int Index, Dictionary<Type, int> Census, int Listeners, long Bytes);
}
