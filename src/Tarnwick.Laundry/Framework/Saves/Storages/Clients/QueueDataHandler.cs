using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Foundations.Binding;

namespace Tarnwick.Laundry.Framework.Saves.Storages.Clients;

public sealed class QueueDataHandler(IDataStorage<QueueData> storage) : IQueueDataHandler, IEarlyContainerConstructable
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

    public void EmptyQueues()
    {
        foreach (var register in storage.Data.CashRegisters.Values)
            register.Clients.Clear();
        storage.Save();
    }
}
