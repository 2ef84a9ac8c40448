using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Storages.Clients;
using Tarnwick.Laundry.Game.Sessions.Storage;

namespace Tarnwick.Laundry.Npc.Customers;

/// <summary>Takes customer bodies from the pool, puts saved queues back, and returns every live customer at night.</summary>
public sealed class NPCSpawner(IPrefabPool prefabPool, NPCPrefabConfig npcPrefabClientConfig, IClientSessionDataHandler sessionData)
    : INPCSpawner, IInitializable, IDisposable, IEarlyContainerConstructable
{
    private readonly List<SceneObject> _spawnedObjects = [];

    public IReadOnlyList<SceneObject> SpawnedObjects => _spawnedObjects;

    public void Initialize()
    {
        SignalsHub.AddListener<NPCClientSpawnedSignal>(OnSpawned);
        SignalsHub.AddListener<NPCClientDespawnedSignal>(OnDespawned);
    }

    public void Dispose()
    {
        SignalsHub.RemoveListener<NPCClientSpawnedSignal>(OnSpawned);
        SignalsHub.RemoveListener<NPCClientDespawnedSignal>(OnDespawned);
    }

    public SceneObject? SpawnClient(BehaviourType type, SceneObject spawnPoint)
    {
        if (type != BehaviourType.CLIENT)
            return null;

        var instance = prefabPool.Spawn(npcPrefabClientConfig.Prefab, spawnPoint.Position, Quaternion.Identity);
        var client = ClientOf(instance);
        client.StartInitialTasks();
        return client.Owner;
    }

    /// <summary>A customer at the pool's own place, with its initial tasks.</summary>
    public SceneObject SpawnClient()
    {
        var client = ClientOf(prefabPool.Spawn(npcPrefabClientConfig.Prefab));
        client.StartInitialTasks();
        return client.Owner;
    }

    public void RestoreClientsInQueue(CashRegisterQueueData queueData)
    {
        var queue = sessionData.ClientsInQueues.Keys
            .FirstOrDefault(each => each.CashRegister?.Guid.ToString() == queueData.Guid);
        foreach (var saved in queueData.Clients)
        {
            // A customer for whom the queue has no room, or a register that is gone, is not brought back at all:
            // standing nowhere, it would hold its machines and its place in the saved queue for ever.
            if (queue?.GetFirstFreeIndex() is null)
                return;

            var client = ClientOf(prefabPool.Spawn(npcPrefabClientConfig.Prefab));
            client.TaskExecutor.AddTasks(saved.Tasks);
            client.EnterQueue(queue);
            if (queue.AddToQueue(client, out _) is { } slot)
                client.SetPositionAndRotation(slot.Position, queue.LookAtPoint ?? slot);
        }
    }

    public void ClearAll()
    {
        foreach (var spawned in _spawnedObjects)
            prefabPool.Despawn(spawned);
        _spawnedObjects.Clear();
    }

    private static NPCClient ClientOf(SceneObject instance) =>
        instance.GetInChildren<NPCClient>() ?? throw new InvalidOperationException($"{instance.Name} has no customer on it.");

    private void OnSpawned(NPCClientSpawnedSignal signal) => _spawnedObjects.Add(signal.SceneObject);

    private void OnDespawned(NPCClientDespawnedSignal signal) => _spawnedObjects.Remove(signal.SceneObject);
}
