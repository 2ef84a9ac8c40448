using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Graphics.Drawing;

/// <summary>Things to draw, in the order of the numbers they were added with.</summary>
public sealed class DrawQueue
{
    private readonly List<DrawItem> _items = [];
    private readonly List<float> _keys = [];

    // Sorting indices moves far less memory than sorting the items would.
    private readonly List<int> _order = [];

    public int Count => _items.Count;

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(_items)[_order[index]];

    internal void Add(in DrawItem item, float key)
    {
        _order.Add(_items.Count);
        _items.Add(item);
        _keys.Add(key);
    }

    internal void Sort() => CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_order));

    internal void Clear()
    {
        _items.Clear();
        _keys.Clear();
        _order.Clear();
    }
}
