using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Graphics;

/// <summary>Something that remembers its place in a <see cref="SlotList{T}"/>.</summary>
internal interface ISlotted
{
    int Slot { get; set; }
}

/// <summary>An unordered list that thousands of items can join and leave at no cost.</summary>
internal sealed class SlotList<T>
    where T : ISlotted
{
    private readonly List<T> _items = [];

    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(_items);

    public void Add(T item)
    {
        item.Slot = _items.Count;
        _items.Add(item);
    }

    public void Remove(T item)
    {
        var last = _items[^1];
        last.Slot = item.Slot;
        _items[last.Slot] = last;
        _items.RemoveAt(_items.Count - 1);
    }
}
