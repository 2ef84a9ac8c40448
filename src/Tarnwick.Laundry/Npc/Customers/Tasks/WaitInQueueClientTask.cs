using System.ComponentModel.DataAnnotations;

namespace Tarnwick.Laundry.Npc.Customers.Tasks;

public sealed class WaitInQueueClientTask : INPCClientTask
{
    public NPCClientTaskType TaskType => NPCClientTaskType.WaitInQueue;

    public required string CashRegisterId { get; set; }

    /// <summary>
    /// A customer draws a few; a saved count far beyond that would have its order list as many machines, and never be served.
    /// </summary>
    [Range(1, 100)]
    public int MachinesToReserve { get; set; }
}
