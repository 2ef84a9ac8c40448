/*
 * Hires a cashier into a laundry and follows the new body from the hire to the register, reading
 * it from the pool of its own strategy.
 */
using Tarnwick.Laundry.Npc;
using Tarnwick.Laundry.Npc.Creation;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Scenarios;

public sealed class StaffAtWorkTests : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AHiredCashierComesInAndTakesTheRegister()
    {
        _player.StartFrom(new() { Level = 2, Edit = BusyLaundry.Edit });
        Guid? id = null;
        _player.See<EmployeeRecruitProcessor>().Hire(EmployeeType.CASHINER, guid => id = guid);
        // Nothing is awaited after Hire, so the body must already be out when it returns.
        var cashier = Assert.Single(Bodies(BehaviourType.CASHINER));
        Assert.Equal(id, cashier.Data?.Id);
        Assert.True(cashier.TreeComponent.Tree?.IsRunning());

        var register = _player.See<CashRegisterHandler>().GetAllQueues()[0].CashRegister!;
        _player.WaitUntil("the cashier stands at the register", () => register.HasEmployee
            && Vector3.Distance(cashier.Owner.Position, register.EmployeePoint.Position) < 0.5f, withinSeconds: 60f);
    }

    /// <summary>
    /// Looks at one strategy's active bodies only, so an employee brought in under another
    /// behaviour would leave this empty and fail the test.
    /// </summary>
    private IReadOnlyCollection<NPC> Bodies(BehaviourType type) =>
        ((CreationStrategy)_player.See<NPCProducer>().Strategies[type]).ActiveNPCs;
}
