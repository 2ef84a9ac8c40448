/*
 * Passes every call straight to one KeyValueStore and keeps no state of its own, so what is stored
 * and when it is written is up to the store.
 */
using Tarnwick.Engine.Storage;

namespace Tarnwick.Laundry.Framework.Saves;

public sealed class KeyValueSaveProvider(KeyValueStore store) : IPlayerDataProvider
{
    public void Save<T>(string key, T data)
        where T : notnull => store.Set(key, data);

    public T Load<T>(string key, T defaultData)
        where T : notnull => store.Get(key, defaultData);

    /// <summary>
    /// T plays no part in the lookup: a key counts as present whatever the type of its value.
    /// </summary>
    public bool HasKey<T>(string key) => store.Contains(key);

    public IReadOnlyList<string> Keys => store.Keys;

    public void Delete(string key) => store.Remove(key);

    public void DeleteAll() => store.Clear();

    public void KeepAside(string problem) => store.KeepAside(problem);
}
