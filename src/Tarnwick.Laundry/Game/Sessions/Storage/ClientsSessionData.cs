using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Queues;

namespace Tarnwick.Laundry.Game.Sessions.Storage;

public sealed class ClientsSessionData
{
    /// <summary>The washing machines that stand in the laundry.</summary>
    public int AllMachinesCounter { get; set; }

    public Dictionary<IOrderOwner, int> ReservedMachines { get; } = [];

    /// <summary>At most one customer, with the number of machines that they wait for.</summary>
    public Dictionary<IOrderOwner, int> WaitingClients { get; } = [];

    /// <summary>The customers in play.</summary>
    public List<NPCClient> ActiveClients { get; } = [];

    /// <summary>Who stands in each register's queue, in the order they joined it.</summary>
    public Dictionary<QueueHandler, List<NPCClient>> ClientsInQueues { get; } = [];
}
