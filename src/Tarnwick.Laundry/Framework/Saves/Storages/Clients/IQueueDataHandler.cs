using Tarnwick.Laundry.Equipment.Furnishings;

namespace Tarnwick.Laundry.Framework.Saves.Storages.Clients;

/// <summary>The saved queue of each cash register.</summary>
public interface IQueueDataHandler
{
    /// <summary>The register's entry, which is added and saved if it has none yet.</summary>
    CashRegisterQueueData AddCashRegister(CashRegisterDTO dto);

    CashRegisterQueueData? GetCashRegisterData(string guid);

    /// <summary>
    /// Saves who now stands in the live queue of the register with that id, as the tasks that bring each back; an empty
    /// queue, or one that is no longer listed, is saved as empty.
    /// </summary>
    void SaveQueueClients(string queueId);

    /// <summary>Saves every register as having nobody in its queue.</summary>
    void EmptyQueues();
}
