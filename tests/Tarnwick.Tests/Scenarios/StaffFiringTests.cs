/*
 * Fires staff at work and during the morning's arrivals, and checks who is left on the floor.
 * Tests start from a save that already employs people, act through the recruit processor, the
 * roster or the game loop, and read the result from the active bodies of the strategies. What must
 * hold at once is asserted with no wait before it; walking out and arriving are given time.
 */
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Npc;
using Tarnwick.Laundry.Npc.Creation;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Scenarios;

/// <summary>Staff let go in the middle of a day, and in the middle of the morning's arrivals.</summary>
public sealed class StaffFiringTests : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Takes the first queue's register and looks it up again on each read.
    /// </summary>
    private CashRegisterView Register => _player.See<CashRegisterHandler>().GetAllQueues()[0].CashRegister!;

    private EmployeeHandler Roster => _player.See<EmployeeHandler>();

    [Fact]
    public void AFiredCashierFreesTheRegisterAtOnceAndWalksOutThroughTheDoorBackToThePool()
    {
        _player.StartFrom(new()
        {
            Level = 2,
            TimeOfDay = 0.3f,
            IsOpen = true,
            Employees = new Dictionary<EmployeeType, int> { [EmployeeType.CASHINER] = 1 },
            Edit = BusyLaundry.Edit,
        });
        var cashier = Assert.Single(Bodies());
        _player.WaitUntil("the cashier is at the register", () => Register.HasEmployee
            && Vector3.Distance(cashier.Owner.Position, Register.EmployeePoint.Position) < 0.5f, withinSeconds: 40f);

        _player.See<EmployeeRecruitProcessor>().Fire(cashier.Data!.Id, null);
        // The body has not yet moved when this runs, so the register has to be released inside
        // Fire.
        Assert.False(Register.HasEmployee);
        Assert.Empty(_player.See<EmployeeRecruitProcessor>().Employees);

        var (entrance, last, nearestToDoor) = (_player.See<LaundrySetup>().PointLaundryEntrance.Position, cashier.Owner.Position, float.MaxValue);
        _player.WaitUntil("the cashier has gone back to the pool", () =>
        {
            // An inactive body is back in the pool. Returning before the sampling keeps `last` at
            // the final position seen while it was still walking.
            if (!cashier.Owner.IsActive)
                return true;
            last = cashier.Owner.Position;
            nearestToDoor = MathF.Min(nearestToDoor, Vector3.Distance(last, entrance));
            return false;
        }, withinSeconds: 60f);
        Assert.Empty(Bodies());
        Assert.Null(cashier.TreeComponent.Tree);
        Assert.InRange(nearestToDoor, 0f, 1.5f);
        Assert.Contains(_player.See<EnvironmentSetup>().ClientDespawnPoints, exit => Vector3.Distance(exit.Position, last) < 1f);
    }

    [Fact]
    public void OneFiredWhileTheMorningsStaffArriveIsNotBroughtInAndTheOthersAre()
    {
        _player.StartFrom(new() { Level = 2, Employees = ThreeCashiersAndACleaner, Edit = BusyLaundry.Edit });
        _player.WaitUntil("the staff have come", () => Bodies().Count == 4);
        var roster = Roster.Employees.Keys.ToList();

        _player.See<GameLoop>().EndDay();
        // One body is out at once and three are still to come, which leaves the last in the roster
        // to be fired before arriving.
        Assert.Single(Bodies());
        Roster.Fire(roster[^1], null);
        _player.Wait(2.5f);
        // With ids a, b, c and d in the roster, d is fired and a, b and c must be in. Comparing
        // sets leaves the order of arrival out of it.
        Assert.Equal([.. roster[..^1]], Bodies().Select(body => body.Data!.Id).ToHashSet());
    }

    [Fact]
    public void LeavingTheGameWhileTheMorningsStaffArriveBringsNobodyIn()
    {
        _player.StartFrom(new() { Level = 2, Employees = ThreeCashiersAndACleaner, Edit = BusyLaundry.Edit });
        _player.WaitUntil("the staff have come", () => Bodies().Count == 4);

        _player.See<GameLoop>().EndDay();
        _player.See<ILoadingHandler>().LoadScene(SceneNames.MainMenu);
        _player.WaitForLoading();
        _player.Wait(3f);
        // Inactive objects are searched too, so not even a switched-off body may hang under the
        // menu scene.
        Assert.Null(_player.World.Scenes.Active.Root.GetInChildren<NPC>(includeInactive: true));
    }

    /// <summary>
    /// Four people in all, the number the tests wait for; a new dictionary is built on each read.
    /// </summary>
    private static Dictionary<EmployeeType, int> ThreeCashiersAndACleaner =>
        new() { [EmployeeType.CASHINER] = 3, [EmployeeType.CLEANER] = 1 };

    private List<NPC> Bodies() =>
        [.. _player.See<NPCProducer>().Strategies.Values.Cast<CreationStrategy>().SelectMany(strategy => strategy.ActiveNPCs)];
}
