/*
 * Builds the tree for a customer at the register: order, wait, then one of three branches chosen
 * by the order's status, then payment. Each branch opens with a status check, so a branch that
 * does not match fails before it has done anything and the selector tries the next.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Npc.Animation;
using Tarnwick.Laundry.Npc.Customers.Tasks;
using Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Orders;
using Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Queue;
using Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Tasks;
using Tarnwick.Laundry.Npc.Trees;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Fabrics;

/// <summary>
/// Orders at the register and waits for the decision. Served in full it is pleased and tips; served in part it shows its
/// displeasure; turned away it goes. The washing machines of the order are paid in every case.
/// </summary>
public sealed class HandleOrderTreeFabric : ClientTreeFabric
{
    /// <summary>
    /// Seconds between the displeased reaction and leaving the queue; that branch has no clip to
    /// wait for.
    /// </summary>
    public const float PauseWhenDispleased = 1f;

    public override NPCClientTaskType TaskType => NPCClientTaskType.HandleOrder;

    public override string TreeName => "Handle order";

    /// <summary>
    /// With a COMFIRMED order the first branch stops at its check and the second runs to the end.
    /// The rejected branch has no step for the queue, because the leaving tree begins with one.
    /// Payment stands after the selector, so it is reached from whichever branch succeeds; if all
    /// three fail, the sequence fails before it.
    /// </summary>
    protected override Node Build(Container container) => new Sequence(
        container.Create<MakeOrderNode>(),
        container.Create<WaitOrderNode>(),
        new Selector(
            new Sequence(
                Status(container, OrderStatus.CONFIRMED_PARTIALLY),
                container.Create<ReserveLaundryOrderNode>(),
                HandsFree(container),
                Reaction(container, ClientReactionType.Frustrated),
                Sound(container, NPCSountType.Unhappy),
                new Delay(PauseWhenDispleased),
                container.Create<TryLeaveQueueNode>()).WithTitle("Confirmed partially status", ""),
            new Sequence(
                Status(container, OrderStatus.COMFIRMED),
                container.Create<ReserveLaundryOrderNode>(),
                HandsFree(container),
                Reaction(container, ClientReactionType.Happy),
                Sound(container, NPCSountType.Happy),
                Animation(container, "HappyAnimation", backToIdle: true),
                container.Create<GiveTipsNode>(),
                Animation(container, "GiveTipAnimation", backToIdle: true),
                container.Create<TryLeaveQueueNode>()).WithTitle("Confirmed status", ""),
            new Sequence(
                Status(container, OrderStatus.REJECTED),
                container.Create<AddTaskLeaveLaundry>()).WithTitle("Rejected status", "")).WithTitle("Handling order status", ""),
        container.Create<PayAllWashingMachinesNode>());

    private static LaundryOrderValidationNode Status(Container container, OrderStatus status) =>
        container.Create<LaundryOrderValidationNode>().WithOrderStatus(status);
}
