using Tarnwick.Engine.Logging;

namespace Tarnwick.Engine.Frames;

/// <summary>
/// An ordered list of things to call each frame that may change while it is walked: an item removed meanwhile is not
/// called, and one added meanwhile waits for the next walk. A walk allocates nothing and survives a failing call.
/// </summary>
public sealed class CallList<T>
    where T : class
{
    private readonly List<T?> _items = [];
    private int _walks;

    public int Count { get; private set; }

    public void Add(T item)
    {
        _items.Add(item);
        Count++;
    }

    public void Remove(T item)
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(_items[i], item))
                continue;

            if (_walks == 0)
                _items.RemoveAt(i);
            else
                _items[i] = null;
            Count--;
            return;
        }
    }

    public void ForEach(Action<T> call)
    {
        _walks++;
        for (int i = 0, end = _items.Count; i < end; i++)
        {
            if (_items[i] is { } item)
                Log.Guard(item, call);
        }

        if (--_walks == 0 && Count < _items.Count)
            _items.RemoveAll(static item => item is null);
    }
}
