/*
 * Plays hiring and firing against a running game: a test starts from a saved state, hires or fires
 * through the recruit processor or the roster, and then looks at the bodies, the register and the
 * roster. A check that follows a call with no wait between them demands that the effect is there
 * when the call returns; WaitUntil is kept for what needs walking or arrival time. xUnit builds a
 * new instance for each test, so the tests share no game, and Dispose ends the one that was
 * started.
 */
using Tarnwick.Content.Items;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Scenarios.Staff;

/// <summary>Staff hired and let go in the middle of a day, and in the middle of the morning's arrivals.</summary>
public sealed class StaffFiringTests : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    private EmployeeHandler Roster => _player.See<EmployeeHandler>();

    [Fact]
    public void AHiredCashierComesInAndTakesTheRegisterAndOnceFiredFreesItAtOnceAndWalksOutThroughTheDoorBackToThePool()
    {
        _player.StartFrom(new() { Level = 2, TimeOfDay = 0.3f, IsOpen = true, Edit = BusyLaundry.Edit });
        Guid? hired = null;
        _player.See<EmployeeRecruitProcessor>().Hire(EmployeeType.CASHINER, id => hired = id);
        // No time passes after Hire, so the body must be out, the callback must have delivered its
        // id and the behaviour tree must run by the time Hire returns.
        var cashier = Assert.Single(_player.StaffBodies());
        Assert.Equal(hired, cashier.Data?.Id);
        Assert.True(cashier.TreeComponent.Tree?.IsRunning());
        _player.WaitUntil("the cashier is at the register", () => _player.IsAtTheRegister(cashier), withinSeconds: 40f);

        _player.See<EmployeeRecruitProcessor>().Fire(cashier.Data!.Id, null);
        // Checked straight after Fire, while the body is still inside: the register is freed by
        // the call and not by the cashier's leaving.
        Assert.False(_player.TheRegister().HasEmployee);
        Assert.Empty(_player.See<EmployeeRecruitProcessor>().Employees);

        var (entrance, last, nearestToDoor) = (_player.See<LaundrySetup>().PointLaundryEntrance.Position, cashier.Owner.Position, float.MaxValue);
        // The condition also samples the walk. It records the position only while the body is
        // active, so `last` ends as the final spot seen before the pool took it back, and
        // `nearestToDoor` as the closest sample to the entrance.
        _player.WaitUntil("the cashier has gone back to the pool", () =>
        {
            if (!cashier.Owner.IsActive)
                return true;
            last = cashier.Owner.Position;
            nearestToDoor = MathF.Min(nearestToDoor, Vector3.Distance(last, entrance));
            return false;
        }, withinSeconds: 60f);
        Assert.Empty(_player.StaffBodies());
        Assert.Null(cashier.TreeComponent.Tree);
        Assert.InRange(nearestToDoor, 0f, 1.5f);
        Assert.Contains(_player.See<EnvironmentSetup>().ClientDespawnPoints, exit => Vector3.Distance(exit.Position, last) < 1f);
    }

    [Fact]
    public void TheNightsResetLeavesTheRegisterHeldForTheCashierWhoComesBackToItInTheMorning()
    {
        _player.StartFrom(new() { Level = 2, Employees = new Dictionary<EmployeeType, int> { [EmployeeType.CASHINER] = 1 }, Edit = BusyLaundry.Edit });
        var cashier = Assert.Single(_player.StaffBodies());
        var id = cashier.Data!.Id;
        _player.WaitUntil("the cashier is at the register", () => _player.IsAtTheRegister(cashier), withinSeconds: 40f);

        _player.See<GameLoop>().EndDay();
        // The register must still count as held right after the reset, before the cashier has had
        // time to walk back.
        Assert.True(_player.TheRegister().HasEmployee);
        // The body is looked up anew and matched by employee id, so it does not matter which
        // pooled body is handed out.
        var again = Assert.Single(_player.StaffBodies());
        Assert.Equal(id, again.Data!.Id);
        _player.WaitUntil("the cashier is back at the register", () => _player.IsAtTheRegister(again), withinSeconds: 40f);
    }

    [Fact]
    public void AFiredRepairerLetsGoOfTheMachineAtOnce()
    {
        var worn = Guid.Empty;
        _player.StartFrom(new()
        {
            Level = 2,
            Employees = new Dictionary<EmployeeType, int> { [EmployeeType.REPAIRER] = 1 },
            Edit = records =>
            {
                BusyLaundry.Edit(records);
                // `worn` is filled in while StartFrom edits the records, so it can be read only
                // after that call.
                worn = records.AddWasher(MachineItems.Washers[0], new(-0.8f, 0f, 6.5f), 0, durability: 10f);
            },
        });
        var machine = _player.Washer(worn);
        _player.WaitUntil("the repairer takes the worn washer", () => machine.HasEmployee, withinSeconds: 30f);

        Roster.Fire(Roster.Employees.Keys.Single(), null);
        Assert.False(machine.HasEmployee);
        _player.WaitUntil("the repairer has gone", () => _player.StaffBodies().Count == 0, withinSeconds: 60f);
    }

    [Fact]
    public void OneFiredWhileTheMorningsStaffArriveIsNotBroughtInAndTheOthersAre()
    {
        _player.StartFrom(new() { Level = 2, Employees = ThreeCashiersAndACleaner, Edit = BusyLaundry.Edit });
        _player.WaitUntil("the staff have come", () => _player.StaffBodies().Count == 4);
        var roster = Roster.Employees.Keys.ToList();

        _player.See<GameLoop>().EndDay();
        // Only one of the four is out when EndDay returns; the others follow over time. The firing
        // has to fall into that gap, on the last of the roster.
        Assert.Single(_player.StaffBodies());
        Roster.Fire(roster[^1], null);
        _player.Wait(2.5f);
        Assert.Equal([.. roster[..^1]], _player.StaffBodies().Select(body => body.Data!.Id).ToHashSet());
    }

    [Fact]
    public void LeavingTheGameWhileTheMorningsStaffArriveBringsNobodyIn()
    {
        _player.StartFrom(new() { Level = 2, Employees = ThreeCashiersAndACleaner, Edit = BusyLaundry.Edit });
        _player.WaitUntil("the staff have come", () => _player.StaffBodies().Count == 4);

        _player.See<GameLoop>().EndDay();
        _player.See<ILoadingHandler>().LoadScene(SceneNames.MainMenu);
        _player.WaitForLoading();
        // Longer than the 2.5 seconds in which the others arrive in the test above, so an arrival
        // still pending would have shown itself.
        _player.Wait(3f);
        Assert.Null(_player.World.Scenes.Active.Root.GetInChildren<NPC>(includeInactive: true));
    }

    private static Dictionary<EmployeeType, int> ThreeCashiersAndACleaner =>
        new() { [EmployeeType.CASHINER] = 3, [EmployeeType.CLEANER] = 1 };

    [Fact]
    public void TheRosterKeepsTheOrderOfHiringAfterSomeoneIsLetGo()
    {
        _player.StartFrom(new()
        {
            Level = 2,
            Employees = new Dictionary<EmployeeType, int> { [EmployeeType.CASHINER] = 2, [EmployeeType.REPAIRER] = 1 },
        });
        // The first key is a cashier, leaving cashier and repairer, and the cleaner must come
        // third. A plain .NET Dictionary reuses the slot of a removed key and would list the
        // cleaner first.
        Roster.Fire(Roster.Employees.Keys.First(), null);
        Roster.Hire(EmployeeType.CLEANER, null);

        Assert.Equal([EmployeeType.CASHINER, EmployeeType.REPAIRER, EmployeeType.CLEANER], Roster.Employees.Values.Select(model => model.EmployeeType));
    }
}
