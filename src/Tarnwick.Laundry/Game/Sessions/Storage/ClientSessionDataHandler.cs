/*
 * Weighs the laundry's washing machines against those promised to customers, and keeps the waiting
 * customer, the customers in play and the register queues. All of it lives in the shared storage,
 * so the handler has no state of its own. A reservation succeeds while the unpromised machines
 * cover it. TryReserveMachines, ReleaseReservedMachines and the machine count send a signal after
 * the data has changed, whereas SetReservedMachines writes without one.
 */
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Queues;

namespace Tarnwick.Laundry.Game.Sessions.Storage;

public sealed class ClientSessionDataHandler(ISessionStorage<ClientsSessionData> storage)
    : IClientSessionDataHandler, IEarlyContainerConstructable
{
    // A loop, because waiting customers ask every frame and summing a sequence allocates.
    public int ReservedMachinesSum
    {
        get
        {
            var sum = 0;
            foreach (var reserved in Data.ReservedMachines.Values)
                sum += reserved;
            return sum;
        }
    }

    public IReadOnlyList<NPCClient> ActiveClients => Data.ActiveClients;

    public IReadOnlyDictionary<QueueHandler, List<NPCClient>> ClientsInQueues => Data.ClientsInQueues;

    /// <summary>
    /// Looked up on each use, because UpdateData can put another object in the storage.
    /// </summary>
    private ClientsSessionData Data => storage.Data;

    /// <summary>
    /// With 5 machines and 3 promised, a request for 2 passes; a request for 3 changes nothing and
    /// sends no signal.
    /// </summary>
    public bool TryReserveMachines(IOrderOwner owner, int amount)
    {
        if (!HasFreeMachines(amount))
            return false;

        SetReservedMachines(owner, GetReservedMachines(owner) + amount);
        SignalsHub.DispatchAsync(new ReservedMachinesCountChangedSignal());
        return true;
    }

    public void ReleaseReservedMachines(IOrderOwner owner, int amount)
    {
        // The entry is taken out first and only a positive rest is written back: 3 reserved less 2
        // leaves 1, less 3 or more leaves no entry.
        if (Data.ReservedMachines.Remove(owner, out var reserved) && reserved > amount)
            SetReservedMachines(owner, reserved - amount);
        SignalsHub.DispatchAsync(new ReservedMachinesCountChangedSignal());
    }

    public void AddMachine() => CountMachines(1);

    public void RemoveMachine() => CountMachines(-1);

    public int GetReservedMachines(IOrderOwner owner) => Data.ReservedMachines.GetValueOrDefault(owner);

    public void SetReservedMachines(IOrderOwner owner, int amount) => Data.ReservedMachines[owner] = amount;

    public bool IsClientWaiting(IOrderOwner owner) => Data.WaitingClients.ContainsKey(owner);

    /// <summary>
    /// Gives false and 0 machines for an owner who was not waiting.
    /// </summary>
    public bool TryReleaseWaitingClient(IOrderOwner owner, out int needMachines) =>
        Data.WaitingClients.Remove(owner, out needMachines);

    public bool IsAnyClientWaiting() => Data.WaitingClients.Count > 0;

    public void SetWaiting(IOrderOwner owner, int amount)
    {
        if (!IsAnyClientWaiting())
            Data.WaitingClients.Add(owner, amount);
    }

    public bool HasFreeMachines(int amount) => Data.AllMachinesCounter - ReservedMachinesSum >= amount;

    public void ResetClients()
    {
        Data.ReservedMachines.Clear();
        Data.WaitingClients.Clear();
        Data.ActiveClients.Clear();
    }

    public void RegisterClient(NPCClient client) => Data.ActiveClients.Add(client);

    public void UnregisterClient(NPCClient client) => Data.ActiveClients.Remove(client);

    public void InitQueue(QueueHandler queue) => Data.ClientsInQueues.TryAdd(queue, []);

    public void AddClientToQueue(NPCClient client, QueueHandler queue)
    {
        // A queue that emptied has lost its list, so the next customer to join starts a new one
        // without another InitQueue.
        if (!Data.ClientsInQueues.TryGetValue(queue, out var clients))
            Data.ClientsInQueues[queue] = clients = [];
        clients.Add(client);
        Log.Warning($"AddClientToQueue: {clients.Count}");
    }

    public void RemoveClientFromQueue(NPCClient client, QueueHandler queue)
    {
        if (!Data.ClientsInQueues.TryGetValue(queue, out var clients))
            return;

        clients.Remove(client);
        if (clients.Count == 0)
            Data.ClientsInQueues.Remove(queue);
        Log.Warning($"RemoveClientFromQueue: {clients.Count}");
    }

    private void CountMachines(int change)
    {
        Data.AllMachinesCounter += change;
        SignalsHub.DispatchAsync(new AllMachinesCountChangedSignal());
    }
}
