/*
 * Holds one register's saved customers together with the id they belong to.
 */
namespace Tarnwick.Laundry.Framework.Saves.Storages.Clients;

public sealed class CashRegisterQueueData
{
    public required string Guid { get; init; }

    /// <summary>In queue order.</summary>
    public List<NPCClientSaveData> Clients { get; set; } = [];
}
