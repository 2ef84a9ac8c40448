/*
 * Keeps the saved queue of each register in step with the live one. The live queues come from the
 * session handler, and each save builds the register's whole list anew, with one waiting task for
 * each customer kept. A register has to be added before a queue with customers can be saved for
 * it.
 */
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Npc.Customers.Tasks;

namespace Tarnwick.Laundry.Framework.Saves.Storages.Clients;

public sealed class QueueDataHandler(IDataStorage<QueueData> storage, Lazy<IClientSessionDataHandler> clientSessionDataHandler)
    : IQueueDataHandler, IEarlyContainerConstructable
{
    /// <summary>Under which a customer keeps how many machines it drew while queuing.</summary>
    public const string MachinesToReserveKey = "MachinesToReserve";

    public List<NPCClientSaveData> ClientInQueues => storage.Data.Clients;

    public CashRegisterQueueData? GetCashRegisterData(string guid) => storage.Data.CashRegisters.GetValueOrDefault(guid);

    public CashRegisterQueueData AddCashRegister(CashRegisterDTO dto)
    {
        var key = dto.Guid.ToString();
        // Only a new entry is written to the file; a known register keeps its saved customers.
        if (storage.Data.CashRegisters.TryAdd(key, new() { Guid = key }))
            storage.Save();
        return storage.Data.CashRegisters[key];
    }

    public void SaveQueueClients(string queueId)
    {
        // With no match this is a default pair, whose null key is tested below.
        var queue = clientSessionDataHandler.Value.ClientsInQueues
            .FirstOrDefault(pair => pair.Key.CashRegister?.Guid.ToString() == queueId);

        // The session forgets a queue when its last customer leaves; its saved customers have gone with it.
        if (queue.Key is null)
        {
            if (GetCashRegisterData(queueId) is { } emptied)
            {
                emptied.Clients.Clear();
                storage.Save();
            }

            Log.Warning($"SaveQueueClients: {queueId}; 0");
            return;
        }

        // Throws for a register without an entry, so AddCashRegister has to come first.
        var entry = storage.Data.CashRegisters[queueId];
        entry.Clients.Clear();
        foreach (var client in queue.Value)
        {
            // A customer with no count, or a count of 0, is not saved: counts of 2, 0 and 3 give
            // two entries, for 2 and 3.
            if (!client.DataStorage.TryGetData<int>(MachinesToReserveKey, out var machines) || machines == 0)
                continue;

            entry.Clients.Add(new() { Tasks = [new WaitInQueueClientTask { CashRegisterId = queueId, MachinesToReserve = machines }] });
        }

        storage.Save();
        Log.Warning($"SaveQueueClients: {queueId}; {entry.Clients.Count}");
    }

    /// <summary>
    /// The registers' entries stay; only their customers go, in a single save.
    /// </summary>
    public void EmptyQueues()
    {
        foreach (var register in storage.Data.CashRegisters.Values)
            register.Clients.Clear();
        storage.Save();
    }
}
