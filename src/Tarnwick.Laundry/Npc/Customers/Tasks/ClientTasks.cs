/*
 * Gives the steps of a visit that need no data a type each, so that they can be queued beside
 * steps that do carry some. The executor reads nothing but TaskType from them and uses it as the
 * key to a tree: a HandleOrderTask answers HandleOrder, and the fabric registered under that kind
 * builds what the customer does. A kind with no fabric is logged and skipped.
 */
namespace Tarnwick.Laundry.Npc.Customers.Tasks;

// The steps of a visit that carry nothing but their kind.

public sealed class GoToLaundryClientTask : INPCClientTask
{
    public NPCClientTaskType TaskType => NPCClientTaskType.GoToLaundry;
}

public sealed class EnterQueueClientTask : INPCClientTask
{
    public NPCClientTaskType TaskType => NPCClientTaskType.EnterQueue;
}

public sealed class WaitForFreeMachinesTask : INPCClientTask
{
    public NPCClientTaskType TaskType => NPCClientTaskType.WaitForFreeMachines;
}

/// <summary>
/// Also queued by the executor when another task's tree fails, so it can start at any point of a
/// visit.
/// </summary>
public sealed class LeaveLaundryClientTask : INPCClientTask
{
    public NPCClientTaskType TaskType => NPCClientTaskType.LeaveLaundry;
}

public sealed class HandleOrderTask : INPCClientTask
{
    public NPCClientTaskType TaskType => NPCClientTaskType.HandleOrder;
}

public sealed class GrabConsumablesClientTask : INPCClientTask
{
    public NPCClientTaskType TaskType => NPCClientTaskType.GrabConsumables;
}

public sealed class LoadWashingMachinesClientTask : INPCClientTask
{
    public NPCClientTaskType TaskType => NPCClientTaskType.LoadWashingMachines;
}

public sealed class WaitForAllMachinesClientTask : INPCClientTask
{
    public NPCClientTaskType TaskType => NPCClientTaskType.WaitForAllMachines;
}

public sealed class ReleaseWashingMachinesClientTask : INPCClientTask
{
    public NPCClientTaskType TaskType => NPCClientTaskType.ReleaseWashingMachines;
}

public sealed class LoadDryersClientTask : INPCClientTask
{
    public NPCClientTaskType TaskType => NPCClientTaskType.LoadDryers;
}

public sealed class WaitForAllDryersClientTask : INPCClientTask
{
    public NPCClientTaskType TaskType => NPCClientTaskType.WaitForAllDryers;
}

public sealed class ReleaseDryersClientTask : INPCClientTask
{
    public NPCClientTaskType TaskType => NPCClientTaskType.ReleaseDryers;
}

public sealed class HandleIroningBoardsClientTask : INPCClientTask
{
    public NPCClientTaskType TaskType => NPCClientTaskType.HandleIroningBoards;
}
