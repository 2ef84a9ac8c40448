/*
 * Checks, in a running game, how NPCProducer makes cashiers, repairers and cleaners and what their
 * behaviour trees find on their blackboards. A spawned body gets a tree and is listed in the
 * ActiveNPCs of its type's strategy; ReturnToPool or a reset takes it off that list, and the body
 * can then serve another job. The blackboard links game and tree: the tests read objects, numbers
 * and delegates from it by key and call the delegates themselves. The constructor starts a game
 * afresh for each test.
 */
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Npc;
using Tarnwick.Laundry.Npc.Creation;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Laundry.Npc.Creation;

/// <summary>The producer and the employee strategies of the running game.</summary>
public sealed class EmployeeCreationTests : IDisposable
{
    private readonly Playtest.Playing.Player _player = new();

    public EmployeeCreationTests() => _player.StartFrom(new() { Level = 2, Edit = BusyLaundry.Edit });

    public void Dispose() => _player.Dispose();

    private NPCProducer Producer => _player.See<NPCProducer>();

    [Fact]
    public void EachBodyGetsATreeOfItsOwnAndAWayOutThatStaysPut()
    {
        var first = Producer.Spawn(BehaviourType.CASHINER)!;
        var second = Producer.Spawn(BehaviourType.CASHINER)!;
        var (one, other) = (first.TreeComponent.Tree!.Blackboard, second.TreeComponent.Tree!.Blackboard);
        Assert.NotSame(first.TreeComponent.Tree, second.TreeComponent.Tree);
        // The body stands under both Employee and Waiter, and each tree must point at its own.
        Assert.Same(first, one.Get("Employee"));
        Assert.Same(second, other.Get("Waiter"));

        // A shared blackboard would show this key on both.
        one.Set("OrderOwner", first);
        Assert.False(other.IsSet("OrderOwner"));

        var exit = one.Get("ExitPoint");
        Assert.Contains(_player.See<EnvironmentSetup>().ClientDespawnPoints, point => point == exit);
        _player.Wait(3f);
        // The exit must be the same object after 3 s, so it may not be picked again on a later
        // read or frame.
        Assert.Same(exit, one.Get("ExitPoint"));
    }

    [Fact]
    public void EveryJobIsGivenTheKeysItsTreeReadsWithNumbersAsFloats()
    {
        string[] common = ["Movementable", "Animable", "Waiter", "NPCEquipment", "SpawnPoint", "ReturnToPool", "Employee", "ExitPoint",
            "CanWorkAction", "CanWaitingAction", "CanLeaveAction", "IsHired", "Laundry", "EmployeePointProducer"];
        var keys = new Dictionary<BehaviourType, string[]>
        {
            [BehaviourType.CASHINER] = ["AutoOrderProcessor", "OrderProcessor", "MistakeChance", "ServiceWait", "WaitPlayerService", "HasPoint"],
            [BehaviourType.REPAIRER] = ["ItemRepairer", "DurabilityPercent", "RepairTime", "WorkingPlaceFilter"],
            [BehaviourType.CLEANER] = ["TrashHandler", "ClearTime"],
        };
        foreach (var (type, own) in keys)
        {
            var blackboard = Producer.Spawn(type)!.TreeComponent.Tree!.Blackboard;
            Assert.All([.. common, .. own], key => Assert.True(blackboard.IsSet(key), $"{type} lacks {key}"));
            // The numbers come back as boxed objects, and IsType wants float exactly: a boxed int
            // or double would fail here, just as a C# cast from object to float would throw on it.
            Assert.All(own.Where(key => key is "MistakeChance" or "ServiceWait" or "DurabilityPercent" or "RepairTime" or "ClearTime"),
                key => Assert.IsType<float>(blackboard.Get(key)));
        }
    }

    [Fact]
    public void AHiredEmployeeMayLeaveDuringTheDayButNotOnceCustomersStopAndAFiredOneAlways()
    {
        _player.See<EmployeeRecruitProcessor>().Hire(EmployeeType.CLEANER, null);
        var cleaner = Bodies(BehaviourType.CLEANER).Single();
        var blackboard = cleaner.TreeComponent.Tree!.Blackboard;
        // The delegate is fetched and called anew on each ask, so the answers follow the game's
        // state at that moment.
        bool Ask(string key) => blackboard.Get<Func<bool>>(key)!();
        var dayEnd = _player.See<DayEndProperty>();

        Assert.Equal((true, true, true), (Ask("IsHired"), Ask("CanWorkAction"), Ask("CanLeaveAction")));
        dayEnd.SetValue(true);
        Assert.Equal((true, false), (Ask("IsHired"), Ask("CanLeaveAction")));

        // DayEndProperty is still true here, so the right to leave comes from the dismissal alone.
        _player.See<EmployeeRecruitProcessor>().Fire(cleaner.Data!.Id, null);
        Assert.Equal((false, false, true), (Ask("IsHired"), Ask("CanWorkAction"), Ask("CanLeaveAction")));
        dayEnd.SetValue(false);
        Assert.True(Ask("CanLeaveAction"));
    }

    [Fact]
    public void AResetLeavesAloneABodyThatWentBackByItselfAndServesAnotherJobNow()
    {
        var cashier = Producer.Spawn(BehaviourType.CASHINER)!;
        cashier.TreeComponent.Tree!.Blackboard.Get<Action>("ReturnToPool")!();
        Assert.False(cashier.Owner.IsActive);
        Assert.Empty(Bodies(BehaviourType.CASHINER));

        var cleaner = Producer.Spawn(BehaviourType.CLEANER)!;
        // The pool hands the same body to the new job. The cashier strategy once had it, so that
        // strategy's Reset must go by the bodies it has now and leave the working cleaner alone.
        Assert.Same(cashier, cleaner);
        Producer.Strategies[BehaviourType.CASHINER].Reset();
        Assert.True(cleaner.Owner.IsActive);
        Assert.NotNull(cleaner.TreeComponent.Tree);

        Producer.Reset();
        Assert.False(cleaner.Owner.IsActive);
        Assert.Null(cleaner.TreeComponent.Tree);
        Assert.Empty(Bodies(BehaviourType.CLEANER));
    }

    [Fact]
    public void APackComesOneByOneAFewSecondsApart()
    {
        var point = _player.See<EnvironmentSetup>().FirstClientSpawnPoint;
        Producer.Strategies[BehaviourType.REPAIRER].SpawnPackAtPoint(2, point);
        Assert.Single(Bodies(BehaviourType.REPAIRER));
        // The first body comes at once. The second must arrive between 0.2 s before the interval
        // is up and 0.2 s after it.
        _player.Wait(CreationStrategy.PackInterval - 0.2f);
        Assert.Single(Bodies(BehaviourType.REPAIRER));
        _player.Wait(0.4f);
        Assert.Equal(2, Bodies(BehaviourType.REPAIRER).Count);
    }

    [Fact]
    public void OnlyTheEmployeeKindsAreMadeHereAndTheSwitchesReachEveryStrategyAndTheCustomers()
    {
        Assert.Equal([BehaviourType.CASHINER, BehaviourType.REPAIRER, BehaviourType.CLEANER], Producer.Strategies.Keys);
        Assert.Null(Producer.Spawn(BehaviourType.PEDESTRIAN));
        Assert.Null(Producer.Spawn(BehaviourType.CLIENT));
        // No strategy is kept for this type, so the call must pass without an exception.
        Producer.ToggleEnable(BehaviourType.PEDESTRIAN, true);

        var customers = _player.See<INPCClientSpawner>();
        Producer.BreakAll();
        Assert.False(customers.IsRunning);
        Assert.All(Producer.Strategies.Values, strategy => Assert.False(strategy.IsEnable));
        Producer.StartAll();
        Assert.True(customers.IsRunning);
        Assert.All(Producer.Strategies.Values, strategy => Assert.True(strategy.IsEnable));
    }

    /// <summary>
    /// ActiveNPCs is read from CreationStrategy, so a strategy of an unrelated class would throw at
    /// the cast.
    /// </summary>
    private IReadOnlyCollection<NPC> Bodies(BehaviourType type) => ((CreationStrategy)Producer.Strategies[type]).ActiveNPCs;
}
