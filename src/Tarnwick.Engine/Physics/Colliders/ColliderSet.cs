using System.Runtime.InteropServices;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Physics.Colliders;

/// <summary>
/// The enabled colliders with their world shapes, brought up to date before every query. A laundry has some hundreds: a ray
/// passes over all their packed boxes, and a query of an area asks the grid which are near.
/// </summary>
internal sealed class ColliderSet
{
    private readonly ColliderGrid _grid = new();
    private readonly List<Collider> _colliders = [];
    private readonly List<Bounds> _bounds = [];
    private readonly List<Volume> _volumes = [];
    private readonly Queue<Collider> _stale = [];

    /// <summary>A collider came, went or changed; the box is where it was, or is now.</summary>
    public event Action<Collider, Bounds>? Disturbed;

    public ReadOnlySpan<Bounds> Bounds
    {
        get
        {
            Refresh();
            return CollectionsMarshal.AsSpan(_bounds);
        }
    }

    public Collider this[int slot] => _colliders[slot];

    public ref readonly Volume VolumeAt(int slot) => ref CollectionsMarshal.AsSpan(_volumes)[slot];

    public void Add(Collider collider)
    {
        collider.Slot = _colliders.Count;
        _colliders.Add(collider);
        _volumes.Add(collider.Volume);
        _bounds.Add(_volumes[^1].Bounds);
        _grid.Add(collider, _bounds[^1]);
        Disturbed?.Invoke(collider, _bounds[^1]);
    }

    public void Remove(Collider collider)
    {
        int slot = collider.Slot, last = _colliders.Count - 1;
        var vacated = _bounds[slot];
        (_colliders[slot], _volumes[slot], _bounds[slot]) = (_colliders[last], _volumes[last], _bounds[last]);
        _colliders[slot].Slot = slot;
        _colliders.RemoveAt(last);
        _volumes.RemoveAt(last);
        _bounds.RemoveAt(last);
        collider.Slot = -1;
        _grid.Remove(collider);
        Disturbed?.Invoke(collider, vacated);
    }

    /// <summary>Appends the colliders whose boxes meet an area, in the order of their slots.</summary>
    public void Near(in Bounds area, List<Collider> found, LayerMask mask, Triggers triggers)
    {
        var bounds = Bounds;
        var start = found.Count;
        if (ColliderGrid.Under(area) is { Count: <= ColliderGrid.MostSquares } range)
        {
            _grid.Gather(range, found);
            var kept = start;
            for (var i = start; i < found.Count; i++)
            {
                if (bounds[found[i].Slot].Intersects(area) && Accepts(found[i], mask, triggers))
                    found[kept++] = found[i];
            }

            found.RemoveRange(kept, found.Count - kept);
            SortBySlot(found, start);
            return;
        }

        for (var slot = 0; slot < bounds.Length; slot++)
        {
            if (bounds[slot].Intersects(area) && Accepts(_colliders[slot], mask, triggers))
                found.Add(_colliders[slot]);
        }
    }

    public static bool Accepts(Collider collider, LayerMask mask, Triggers triggers) =>
        mask.Contains(collider.Owner.Layer) && (triggers == Triggers.Include || !collider.IsTrigger);

    public void MarkStale(Collider collider)
    {
        if (collider.IsStale)
            return;

        collider.IsStale = true;
        _stale.Enqueue(collider);
    }

    public void Refresh()
    {
        while (_stale.TryDequeue(out var collider))
        {
            collider.IsStale = false;
            if (collider.Slot is not (>= 0 and var slot))
                continue;

            var before = _bounds[slot];
            _volumes[slot] = collider.Volume;
            _bounds[slot] = _volumes[slot].Bounds;
            _grid.Move(collider, _bounds[slot]);
            Disturbed?.Invoke(collider, before.Including(_bounds[slot]));
        }
    }

    // An insertion sort: the lists are short, and a sort that takes a comparer would make a delegate of it on every call.
    private static void SortBySlot(List<Collider> found, int start)
    {
        for (var i = start + 1; i < found.Count; i++)
        {
            var collider = found[i];
            var j = i;
            for (; j > start && found[j - 1].Slot > collider.Slot; j--)
                found[j] = found[j - 1];
            found[j] = collider;
        }
    }
}
