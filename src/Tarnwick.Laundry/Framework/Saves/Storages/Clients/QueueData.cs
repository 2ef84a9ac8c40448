namespace Tarnwick.Laundry.Framework.Saves.Storages.Clients;

public sealed class QueueData
{
    public List<NPCClientSaveData> Clients { get; set; } = [];

    /// <summary>By the text of the register's id.</summary>
    public Dictionary<string, CashRegisterQueueData> CashRegisters { get; set; } = [];
}
