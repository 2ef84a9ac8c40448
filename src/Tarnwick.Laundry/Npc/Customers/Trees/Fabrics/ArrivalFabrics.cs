using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Npc.Animation;
using Tarnwick.Laundry.Npc.Customers.Tasks;
using Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Client;
using Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Environment;
using Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Movement;
using Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Queue;
using Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Save;
using Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Tasks;
using Tarnwick.Laundry.Npc.Trees;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Fabrics;

// From the street into a queue with machines promised, and up to the register.

/// <summary>With its bag, to the laundry's entrance.</summary>
public sealed class GoToLaundryClientTreeFabric : ClientTreeFabric
{
    public override NPCClientTaskType TaskType => NPCClientTaskType.GoToLaundry;

    public override string TreeName => "Go to Laundry";

    protected override Node Build(Container container) => new Sequence(
        Bag(container),
        container.Create<GoToLaundry>());
}

/// <summary>
/// While the laundry is open: joins a queue, walks to the end of it and takes machines, or else waits for some. Closed, or
/// closing meanwhile: goes away.
/// </summary>
public sealed class EnterQueueClientTreeFabric : ClientTreeFabric
{
    public override NPCClientTaskType TaskType => NPCClientTaskType.EnterQueue;

    public override string TreeName => "Enter Queue";

    protected override Node Build(Container container) => new Selector(
        container.Create<IsLaundryOpen>().WithChild(new Selector(
            new Sequence(
                container.Create<QueueSelectNode>(),
                container.Create<IsStandingInTheQueue>(),
                container.Create<TryReserveMachinesNode>()).WithTitle("Reserving machines", ""),
            container.Create<AddTaskWaitForFreeMachinesNode>())),
        container.Create<AddTaskLeaveLaundry>());
}

/// <summary>As the laundry's one waiting customer, waits a while in its queue for machines to come free; else goes away.</summary>
public sealed class WaitForFreeMachinesTreeFabric : ClientTreeFabric
{
    public override NPCClientTaskType TaskType => NPCClientTaskType.WaitForFreeMachines;

    public override string TreeName => "Wait for free machines";

    protected override Node Build(Container container) => new Selector(
        new Sequence(
            container.Create<HasJointAnyQueueNode>(),
            container.Create<SetClientWaitingForFreeMachinesNode>(),
            container.Create<WaitTillTimerEndedOrMachinesConditionFulfilled>(),
            container.Create<TryReserveMachinesNode>()).WithTitle("Waiting for free machines", ""),
        container.Create<AddTaskLeaveLaundry>());
}

/// <summary>Walks up the queue to the register, greets, and then asks to be served.</summary>
public sealed class WaitInQueueClientTreeFabric : ClientTreeFabric
{
    public const float PauseAfterGreeting = 1f;

    public override NPCClientTaskType TaskType => NPCClientTaskType.WaitInQueue;

    public override string TreeName => "Wait in Queue";

    protected override Node Build(Container container) => new Sequence(
        container.Create<SetMachinesAmountNode>(),
        Bag(container),
        container.Create<SaveClientInQueue>(),
        container.Create<WaitForTheFirstPosition>(),
        Sound(container, NPCSountType.Hello),
        Animation(container, "GreetingAnimation", backToIdle: true, waitTillEnd: false),
        new Delay(PauseAfterGreeting),
        container.Create<AddHandleOrderTaskNode>());
}
