using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Saves.Storages.Clients;

namespace Tarnwick.Laundry.Npc.Customers;

/// <summary>Takes customers from the pool and puts them back.</summary>
public interface INPCSpawner
{
    /// <summary>Puts the saved customers of one register back in its queue, in their saved order.</summary>
    void RestoreClientsInQueue(CashRegisterQueueData queueData);

    /// <summary>A customer at the point, for a client; nothing for any other kind.</summary>
    SceneObject? SpawnClient(BehaviourType type, SceneObject spawnPoint);

    /// <summary>Every live customer back to the pool.</summary>
    void ClearAll();
}
