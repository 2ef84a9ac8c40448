/*
 * Plays a whole day in which hired staff do the work, then the next morning and a restart,
 * checking that they come, work, leave and return. The test moves between stages through Pass,
 * which waits for a condition and, on every check of it, dismisses a new-level notice and fails if
 * a staff body is idle. Event handlers count orders, cleaned trash and repairs during the first
 * day. Each stage starts from the state the one before it left, so their order matters.
 */
using Tarnwick.Content.Items;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Orders;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;
using Customers = Tarnwick.Laundry.Npc.Customers;

namespace Tarnwick.Tests.Scenarios.Staff;

/// <summary>
/// A laundry whose player hires a cashier, a repairer and a cleaner on the tablet, and then leaves it to them, only opening the
/// door, acknowledging a new level and sleeping.
/// </summary>
public sealed class StaffDayTests : IDisposable
{
    private static readonly Dictionary<EmployeeType, int> OneOfEach = new()
    {
        [EmployeeType.CASHINER] = 1,
        [EmployeeType.REPAIRER] = 1,
        [EmployeeType.CLEANER] = 1,
    };

    private readonly Player _player = new();
    /// <summary>
    /// Set by the Edit callback while StartFrom runs, so it is usable only after that call.
    /// </summary>
    private Guid _worn;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void StaffHiredOnTheTabletRunADayAloneGoAtNightAndComeBackTheNextMorningAndAfterARestart()
    {
        // A cashier, like the player, turns away a customer for whom no machine is free, and the game says so loudly.
        _player.StartFrom(new()
        {
            Level = 3,
            Money = 1000,
            Edit = records =>
            {
                BusyLaundry.Edit(records);
                _worn = records.AddWasher(MachineItems.Washers[0], new(-0.8f, 0f, 6.5f), 0, durability: 30f);
            },
        });
        var (served, cleared, repairs) = (0, 0, 0);
        // An order accepted in full or in part adds 1 and any other status adds 0, so refusals do
        // not help to reach the five required.
        _player.See<LaundryOrderProcessor>().OnOrderStatusChangedEvent += (_, status) =>
            served += status is OrderStatus.COMFIRMED or OrderStatus.CONFIRMED_PARTIALLY ? 1 : 0;
        _player.See<TrashHandler>().OnTrashCleaned += () => cleared++;
        ((IRepairable)_player.Washer(_worn)).OnRepaired += () => repairs++;
        // Hired only after the handlers are attached, so none of the staff's work goes uncounted.
        _player.HireOneOfEach();
        Pass("the staff have come", () => Bodies().Count == 3, 20f);
        AssertAtWork();

        _player.TurnTheSign();
        Pass("no more customers come", () => _player.See<DayEndProperty>().Value, 540f);
        Assert.True(served >= 5, $"The cashier served {served}.");
        Assert.True(cleared >= 2, $"The cleaner swept {cleared}.");
        // OnRepaired is counted per step of mending, so this one washer can give six or more.
        Assert.True(repairs >= 6 && _player.Washer(_worn).DurabilityPercent >= 0.9f, $"The repairer mended in {repairs} steps.");

        Pass("the staff have gone", () => Bodies().Count == 0, 60f);
        Assert.All(_player.See<NPCSpawner>().HandedOut, body => Assert.False(body.Owner.IsActive));
        Assert.False(_player.TheRegister().HasEmployee);
        Pass("the day is over", () => _player.See<IDayCirculHandler>().IsEnd, 120f);
        Pass("the last customers have gone", () => _player.See<Customers.NPCSpawner>().SpawnedObjects.Count == 0, 60f);

        _player.UseTheCar();
        _player.WaitToSee("Day 1 completed");
        _player.StartNextDay();
        Pass("the staff are back", () => Bodies().Count == 3, 10f);
        AssertAtWork();

        _player.Press(Key.Escape);
        _player.Click("Pause/quit");
        _player.Relaunch();
        _player.ContinueGame();
        // Compares the number of employees of each kind, whatever their order, before waiting for
        // their bodies.
        Assert.Equal(OneOfEach, _player.See<EmployeeHandler>().Employees.Values.CountBy(model => model.EmployeeType).ToDictionary());
        Pass("the staff are back after the restart", () => Bodies().Count == 3, 10f);
        AssertAtWork();
    }

    private List<NPC> Bodies() => _player.StaffBodies();

    /// <summary>Waits, acknowledging any new level, and checks all the while that every body out has something to do.</summary>
    private void Pass(string what, Func<bool> until, float withinSeconds) => _player.WaitUntil(what, () =>
    {
        if (_player.Sees("New level!"))
            _player.Click("OK");
        // With no bodies out this loop checks nothing, so a stage that needs the staff must also
        // ask for their number, as Count == 3 does.
        foreach (var body in Bodies())
            Assert.True(body.Owner.IsActive && body.TreeComponent.Tree?.IsRunning() == true, $"{body.Data} stands with nothing to do.");
        return until();
    }, withinSeconds);

    private void AssertAtWork()
    {
        // Fails unless exactly one cashier is out; that same body then has 40 seconds to reach the
        // register.
        var cashier = Assert.Single(Bodies(), body => body.Data?.EmployeeType == EmployeeType.CASHINER);
        Pass("the cashier stands at the register", () => _player.IsAtTheRegister(cashier), 40f);
    }
}
