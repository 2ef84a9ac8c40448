using System.Runtime.InteropServices;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Physics.Colliders;

/// <summary>
/// The enabled colliders with their world shapes, brought up to date before every query. A laundry has some hundreds,
/// so a straight pass over packed boxes beats keeping a tree in order.
/// </summary>
internal sealed class ColliderSet
{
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
        Disturbed?.Invoke(collider, vacated);
    }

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
            Disturbed?.Invoke(collider, before.Including(_bounds[slot]));
        }
    }
}
