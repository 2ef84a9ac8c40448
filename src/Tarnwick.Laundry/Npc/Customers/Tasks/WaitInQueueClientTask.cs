namespace Tarnwick.Laundry.Npc.Customers.Tasks;

public sealed class WaitInQueueClientTask : INPCClientTask
{
    public NPCClientTaskType TaskType => NPCClientTaskType.WaitInQueue;

    public required string CashRegisterId { get; set; }
    public int MachinesToReserve { get; set; }
}
