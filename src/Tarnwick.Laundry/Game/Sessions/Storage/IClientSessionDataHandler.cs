using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Queues;

namespace Tarnwick.Laundry.Game.Sessions.Storage;

/// <summary>Counts the washing machines, and how many of them each customer has been promised.</summary>
public interface IClientSessionDataHandler
{
    int ReservedMachinesSum { get; }

    /// <summary>Adds to the owner's reservation, if that many are free.</summary>
    bool TryReserveMachines(IOrderOwner owner, int amount);

    void ReleaseReservedMachines(IOrderOwner owner, int amount);

    void AddMachine();

    void RemoveMachine();

    int GetReservedMachines(IOrderOwner owner);

    void SetReservedMachines(IOrderOwner owner, int amount);

    bool IsClientWaiting(IOrderOwner owner);

    bool TryReleaseWaitingClient(IOrderOwner owner, out int needMachines);

    bool IsAnyClientWaiting();

    /// <summary>Ignored while somebody is waiting already.</summary>
    void SetWaiting(IOrderOwner owner, int amount);

    bool HasFreeMachines(int amount);

    /// <summary>Forgets the customers' machines and who is in play; the machines stay counted and the queues listed.</summary>
    void ResetClients();

    IReadOnlyList<NPCClient> ActiveClients { get; }

    void RegisterClient(NPCClient client);

    void UnregisterClient(NPCClient client);

    /// <summary>Each register queue that has been set up, with who stands in it in the order they joined.</summary>
    IReadOnlyDictionary<QueueHandler, List<NPCClient>> ClientsInQueues { get; }

    /// <summary>Lists an empty queue for the register, once.</summary>
    void InitQueue(QueueHandler queue);

    void AddClientToQueue(NPCClient client, QueueHandler queue);

    /// <summary>A queue's list goes when its last customer does.</summary>
    void RemoveClientFromQueue(NPCClient client, QueueHandler queue);
}
