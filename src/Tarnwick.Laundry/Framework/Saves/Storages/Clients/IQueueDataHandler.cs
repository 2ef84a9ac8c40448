using Tarnwick.Laundry.Equipment.Furnishings;

namespace Tarnwick.Laundry.Framework.Saves.Storages.Clients;

/// <summary>The saved queue of each cash register.</summary>
public interface IQueueDataHandler
{
    /// <summary>The register's entry, which is added and saved if it has none yet.</summary>
    CashRegisterQueueData AddCashRegister(CashRegisterDTO dto);

    CashRegisterQueueData? GetCashRegisterData(string guid);

    /// <summary>Rewrites the saved customers of one register, by the text of its id, from its live queue.</summary>
    void SaveQueueClients(string queueId);

    /// <summary>Saves every register as having nobody in its queue.</summary>
    void EmptyQueues();
}
