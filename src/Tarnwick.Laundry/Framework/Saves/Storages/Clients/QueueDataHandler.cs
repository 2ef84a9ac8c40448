using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Npc.Customers.Tasks;

namespace Tarnwick.Laundry.Framework.Saves.Storages.Clients;

public sealed class QueueDataHandler(IDataStorage<QueueData> storage, Lazy<IClientSessionDataHandler> clientSessionDataHandler)
    : IQueueDataHandler, IEarlyContainerConstructable
{
    public List<NPCClientSaveData> ClientInQueues => storage.Data.Clients;

    public CashRegisterQueueData? GetCashRegisterData(string guid) => storage.Data.CashRegisters.GetValueOrDefault(guid);

    public CashRegisterQueueData AddCashRegister(CashRegisterDTO dto)
    {
        var key = dto.Guid.ToString();
        if (storage.Data.CashRegisters.TryAdd(key, new() { Guid = key }))
            storage.Save();
        return storage.Data.CashRegisters[key];
    }

    public void SaveQueueClients(string queueId)
    {
        var queues = clientSessionDataHandler.Value.ClientsInQueues;
        if (queues.Count == 0)
        {
            if (storage.Data.CashRegisters.TryGetValue(queueId, out var emptied))
            {
                emptied.Clients.Clear();
                storage.Save();
            }

            Log.Warning($"SaveQueueClients: {queueId}; 0");
            return;
        }

        var clients = queues.FirstOrDefault(pair => pair.Key.CashRegister?.Guid.ToString() == queueId).Value;
        if (clients is null)
            return;

        // A register that has not been given its entry yet gets one here, rather than losing the save.
        if (!storage.Data.CashRegisters.TryGetValue(queueId, out var register))
            storage.Data.CashRegisters[queueId] = register = new() { Guid = queueId };
        register.Clients.Clear();
        foreach (var client in clients)
        {
            if (!client.DataStorage.TryGetData<int>("MachinesToReserve", out var machines) || machines == 0)
                continue;

            register.Clients.Add(new() { Tasks = [new WaitInQueueClientTask { CashRegisterId = queueId, MachinesToReserve = machines }] });
        }

        storage.Save();
        Log.Warning($"SaveQueueClients: {queueId}; {register.Clients.Count}");
    }

    public void EmptyQueues()
    {
        foreach (var register in storage.Data.CashRegisters.Values)
            register.Clients.Clear();
        storage.Save();
    }
}
