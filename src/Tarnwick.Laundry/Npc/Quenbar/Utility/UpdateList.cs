namespace Tarnwick.Laundry.Npc.Quenbar.Utility;

/// <summary>A list that is safe to change while it is walked: changes wait for <see cref="AddAndRemoveQueued"/>.</summary>
public sealed class UpdateList<T>
{
    private readonly List<T> _data = [];
    private readonly List<T> _addQueue = [];
    private readonly List<T> _removeQueue = [];

    public IReadOnlyList<T> Data => _data;

    public bool IsInRemovalQueue(T item) => _removeQueue.Contains(item);

    public void Add(T item) => _addQueue.Add(item);

    /// <summary>Also takes back an addition that is still queued, so that the last request for an item holds.</summary>
    public void Remove(T item)
    {
        RemoveEvery(_addQueue, item);
        _removeQueue.Add(item);
    }

    public void AddAndRemoveQueued()
    {
        foreach (var item in _removeQueue)
            RemoveEvery(_data, item);
        _removeQueue.Clear();

        _data.AddRange(_addQueue);
        _addQueue.Clear();
    }

    private static void RemoveEvery(List<T> list, T item)
    {
        while (list.IndexOf(item) is >= 0 and var index)
            list.RemoveAt(index);
    }
}
