/*
 * Keeps values of mixed types in one dictionary by string key, so a value's type is checked on
 * reading, not on writing.
 */
using System.Diagnostics.CodeAnalysis;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Pools;

namespace Tarnwick.Laundry.Npc.Customers;

/// <summary>A customer's store, emptied when the body goes back to the pool.</summary>
public sealed class NPCClientAiDataStorage : Component, INPCDataStorage, IPoolableResource
{
    private readonly Dictionary<string, object> _data = [];

    public void SetData(string key, object value) => _data[key] = value;

    public bool TryGetData<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        // The type must fit as well: an int stored under a key and asked for as a string gives
        // false and null, and stays stored.
        if (_data.TryGetValue(key, out var stored) && stored is T typed)
        {
            value = typed;
            return true;
        }

        value = default;
        return false;
    }

    public void ClearData(string key) => _data.Remove(key);

    public void ClearAll() => _data.Clear();

    public void OnSpawn()
    {
    }

    public void OnDespawn() => ClearAll();
}
