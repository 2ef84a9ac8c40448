/*
 * Builds the trees for what a customer does once its order is accepted, from fetching consumables
 * to going back to the pool. Steps repeated for several devices sit under a loop node, and the
 * abstract bases hold the shared walk up to a device while their subclasses add what is done
 * there. The trees pass places along through the customer's data store: one node finds a target,
 * and later ones walk to it, look at it or reach for it by key. A tree that fails makes the
 * executor drop the remaining tasks and send the customer home.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Npc.Animation.Nodes;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Customers.Tasks;
using Tarnwick.Laundry.Npc.Customers.Trees.Nodes;
using Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Client;
using Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Client.Interaction;
using Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Environment;
using Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Movement;
using Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Orders;
using Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Queue;
using Tarnwick.Laundry.Npc.Trees;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Fabrics;

// A served customer's visit: consumables from the racks, its machines loaded, waited for and emptied, and away.

/// <summary>Fetches one unit of each consumable of its services from the nearest shelf that has one.</summary>
public sealed class GrabConsumablesTreeFabric : ClientTreeFabric
{
    public override NPCClientTaskType TaskType => NPCClientTaskType.GrabConsumables;

    public override string TreeName => "Grab consumables";

    /// <summary>
    /// The basket is in hand for the walk and put away before the reach, and this is repeated for
    /// each consumable. The reach picks one of three clips by the height of the target, so the
    /// walking node has to come before it.
    /// </summary>
    protected override Node Build(Container container) => container.Create<ForEachConsumableToGrab>().WithChild(new Sequence(
        Basket(container),
        container.Create<GoToTheNextConsumableNode>(),
        HandsFree(container),
        ActionAnimation(container, "GrabTopAnimation", "GrabBottomAnimation", "GrabMediumAnimation"),
        container.Create<GrabResourceFromShelfNode>()));
}

/// <summary>The steps of going up to each washing machine of the order and opening it, shared by loading and emptying.</summary>
public abstract class WashingMachineTreeFabric : ClientTreeFabric
{
    /// <summary>
    /// The nodes given in atTheMachine are spliced in after the reach, when the door is open and
    /// the hands are free, so a subclass has to close the door itself. The nodes are built once and
    /// the loop goes through the same ones for each machine. There is no medium clip here, hence
    /// the null.
    /// </summary>
    protected Node EachWashingMachine(Container container, params Node[] atTheMachine) =>
        container.Create<ForEachEquipmentToHandle>().WithItemType(ItemType.WASHING_MACHINE).WithChild(new Sequence(
        [
            Basket(container),
            container.Create<GoToTheNextDeviceNode>(),
            container.Create<LookAtNode>().WithTargetId(ClientDataKeys.TargetLookAtPoint),
            container.Create<SetDeviceOpenedNode>().WithOpened(true),
            HandsFree(container),
            ActionAnimation(container, "HandleWashingMachineTopAnimation", "HandleWashingMachineBottomAnimation", null),
            .. atTheMachine,
        ]));
}

public sealed class LoadWashingMachinesClientTreeFabric : WashingMachineTreeFabric
{
    public override NPCClientTaskType TaskType => NPCClientTaskType.LoadWashingMachines;

    public override string TreeName => "Load washing machines";

    /// <summary>
    /// The laundry goes in while the door is still open, and the machine is set going after it is
    /// closed.
    /// </summary>
    protected override Node Build(Container container) => EachWashingMachine(
        container,
        container.Create<LoadDeviceNode>().WithIsLoaded(true),
        container.Create<SetDeviceOpenedNode>().WithOpened(false),
        container.Create<InteractDeviceNode>());
}

/// <summary>Empties each washing machine, lets go of it, and gives back its share of the laundry's machines.</summary>
public sealed class ReleaseWashingMachinesClientTreeFabric : WashingMachineTreeFabric
{
    public override NPCClientTaskType TaskType => NPCClientTaskType.ReleaseWashingMachines;

    public override string TreeName => "Release washing machines";

    /// <summary>
    /// The reserve goes back one machine at a time inside the loop: an order of three machines
    /// passes here three times and returns three. An amount above 1 would give back more than this
    /// customer took.
    /// </summary>
    protected override Node Build(Container container) => EachWashingMachine(
        container,
        container.Create<LoadDeviceNode>().WithIsLoaded(false),
        container.Create<SetDeviceOpenedNode>().WithOpened(false),
        container.Create<ReleaseDeviceNode>(),
        container.Create<ReleaseMachinesReserveNode>().WithAmount(1));
}

/// <summary>Goes up to each dryer of the order, and puts the laundry in or takes it out.</summary>
public abstract class DryerTreeFabric : ClientTreeFabric
{
    /// <summary>
    /// Door, clip and door again are the same for loading and emptying; the last node alone tells
    /// them apart. The clip is waited for, so the door does not close until it has ended.
    /// </summary>
    protected Node EachDryer(Container container, Node last) =>
        container.Create<ForEachEquipmentToHandle>().WithItemType(ItemType.DRYER).WithChild(new Sequence(
            Basket(container),
            container.Create<GoToTheNextDeviceNode>(),
            container.Create<LookAtNode>().WithTargetId(ClientDataKeys.TargetLookAtPoint),
            container.Create<SetDeviceOpenedNode>().WithOpened(true),
            HandsFree(container),
            Animation(container, "InteractDryerAnimation", backToIdle: true),
            container.Create<SetDeviceOpenedNode>().WithOpened(false),
            last));
}

public sealed class LoadDryersClientTreeFabric : DryerTreeFabric
{
    public override NPCClientTaskType TaskType => NPCClientTaskType.LoadDryers;

    public override string TreeName => "Load dryers";

    /// <summary>
    /// Ends by starting the dryer, once its door is closed.
    /// </summary>
    protected override Node Build(Container container) => EachDryer(container, container.Create<InteractDeviceNode>());
}

public sealed class ReleaseDryersClientTreeFabric : DryerTreeFabric
{
    public override NPCClientTaskType TaskType => NPCClientTaskType.ReleaseDryers;

    public override string TreeName => "Release dryers";

    /// <summary>
    /// Ends by letting go of the dryer, so that it no longer belongs to this customer.
    /// </summary>
    protected override Node Build(Container container) => EachDryer(container, container.Create<ReleaseDeviceNode>());
}

/// <summary>Sits down if a seat is free, waits until every device of one kind has finished, and stands up.</summary>
public abstract class WaitForDevicesTreeFabric : ClientTreeFabric
{
    /// <summary>
    /// Seconds to wait before the devices are watched, whether or not the customer found a seat.
    /// </summary>
    public const float PauseBeforeWatching = 1f;

    /// <summary>
    /// Decides which devices are waited for; the rest of the tree is the same for each kind.
    /// </summary>
    protected abstract ItemType Kind { get; }

    /// <summary>
    /// ForceSuccess makes the seat optional: without it, a full laundry would fail the tree and
    /// send the customer home with its machines still running. It also covers a seat that was found
    /// but could not be reached, and as the release stands outside the selector, that place is
    /// given up too. Sitting down does not return to idle, so the pose can last through the wait.
    /// </summary>
    protected override Node Build(Container container) => new Sequence(
        new Selector(
            new Sequence(
                container.Create<FindWaitingPlaceNode>(),
                container.Create<GoToTargetNode>().WithTargetId(ClientDataKeys.Target),
                container.Create<LookAtNode>().WithTargetId(ClientDataKeys.LookAtPoint),
                Animation(container, "SitDownAnimation", backToIdle: false)),
            new ForceSuccess()),
        new Delay(PauseBeforeWatching),
        container.Create<WaitAllDevicesFinished>().WithItemType(Kind),
        container.Create<ReleaseWaitingSpotNode>(),
        Animation(container, "StandUpAnimation", backToIdle: true));
}

public sealed class WaitForAllMachinesClientTreeFabric : WaitForDevicesTreeFabric
{
    public override NPCClientTaskType TaskType => NPCClientTaskType.WaitForAllMachines;

    public override string TreeName => "Wait for all machines";

    protected override ItemType Kind => ItemType.WASHING_MACHINE;
}

public sealed class WaitForAllDryersClientTreeFabric : WaitForDevicesTreeFabric
{
    public override NPCClientTaskType TaskType => NPCClientTaskType.WaitForAllDryers;

    public override string TreeName => "Wait for all dryers";

    protected override ItemType Kind => ItemType.DRYER;
}

/// <summary>Irons at each board of the order until all of them are done, then puts the iron away.</summary>
public sealed class HandleIroningBoardsClientTreeFabric : ClientTreeFabric
{
    public override NPCClientTaskType TaskType => NPCClientTaskType.HandleIroningBoards;

    public override string TreeName => "Handle ironing boards";

    /// <summary>
    /// The iron is taken after the walk and put away before the board is let go. The ironing clip
    /// is told not to go back to idle, so the last node has to do that before the customer walks on
    /// to the next board.
    /// </summary>
    protected override Node Build(Container container) =>
        container.Create<ForEachEquipmentToHandle>().WithItemType(ItemType.IRONING_BOARD).WithChild(new Sequence(
            Basket(container),
            container.Create<GoToTheNextDeviceNode>(),
            container.Create<LookAtNode>().WithTargetId(ClientDataKeys.TargetLookAtPoint),
            container.Create<InteractDeviceNode>(),
            Equipment(container, NPCEquipment.Iron),
            Animation(container, "IroningAnimation", backToIdle: false),
            container.Create<WaitAllDevicesFinished>().WithItemType(ItemType.IRONING_BOARD),
            HandsFree(container),
            container.Create<ReleaseDeviceNode>(),
            container.Create<NPCPlayAnimationNode>().WithIdleMove()));
}

/// <summary>
/// Out of its queue, done with its order, letting go of whatever it still holds, and with its bag back down the street to
/// the pool.
/// </summary>
public sealed class LeaveLaundryClientTreeFabric : ClientTreeFabric
{
    public override NPCClientTaskType TaskType => NPCClientTaskType.LeaveLaundry;

    public override string TreeName => "Leave Laundry";

    /// <summary>
    /// Queue place, order and holdings are given up before the walk, so others need not wait for
    /// this customer to reach the end of the street. As leaving can follow a failure at any point,
    /// these steps must also succeed for a customer with no queue or order: a failure here ends the
    /// sequence, and the executor despawns the body without the steps that were left. Returning to
    /// the pool comes last because it gives up the body the other steps work on.
    /// </summary>
    protected override Node Build(Container container) => new Sequence(
        container.Create<TryLeaveQueueNode>(),
        container.Create<ReleaseLaundryOrderNode>(),
        container.Create<ReleaseClientHoldingsNode>(),
        Bag(container),
        container.Create<GoToDespawnNode>(),
        container.Create<ReturnToPoolNode>());
}
