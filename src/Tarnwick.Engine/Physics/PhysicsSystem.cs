using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Bodies;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Physics;

public enum Triggers
{
    Include,
    Ignore,
}

/// <summary>Rays and overlaps against the enabled colliders. They see every pose as it is now, even one set this frame.</summary>
public sealed class PhysicsSystem : IDisposable
{
    internal PhysicsSystem(FrameLoop loop)
    {
        Bodies = new(this, loop);
        Sensors = new(this, loop);
    }

    internal ColliderSet Colliders { get; } = new();
    internal BodySimulation Bodies { get; }
    internal TriggerSensors Sensors { get; }

    /// <summary>Finds the nearest collider that a ray enters. One that the ray starts in is passed over.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance, LayerMask mask, Triggers triggers = Triggers.Include)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero)
            return false;

        var reciprocal = Volume.Reciprocal(ray.Direction);
        var bounds = Colliders.Bounds;
        for (var slot = 0; slot < bounds.Length; slot++)
        {
            var (near, far) = Volume.Slabs(ray.Origin, reciprocal, bounds[slot].Min, bounds[slot].Max);
            var enters = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0f));
            var leaves = float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, maxDistance));
            if (enters <= leaves + Volume.Touching
                && ColliderSet.Accepts(Colliders[slot], mask, triggers)
                && Colliders.VolumeAt(slot).Raycast(ray, out var distance, out var normal)
                && distance <= maxDistance)
            {
                hit = new(Colliders[slot], ray.At(distance), normal, distance);
                maxDistance = distance;
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Appends the colliders that reach into a volume. Those that only touch it do not count.</summary>
    public void Overlap(in Volume volume, List<Collider> found, LayerMask mask, Triggers triggers = Triggers.Include)
    {
        using var near = BorrowedList<Collider>.Take();
        Near(volume.Bounds.Grown(-Volume.Touching), near.Items, mask, triggers);
        foreach (var collider in near.Items)
        {
            if (volume.Overlaps(Colliders.VolumeAt(collider.Slot)))
                found.Add(collider);
        }
    }

    public bool IsOccupied(in Volume volume, LayerMask mask, Triggers triggers = Triggers.Include)
    {
        using var found = BorrowedList<Collider>.Take();
        Overlap(volume, found.Items, mask, triggers);
        return found.Items.Count > 0;
    }

    public void Dispose() => Bodies.Dispose();

    /// <summary>Appends the colliders whose bounding boxes meet an area.</summary>
    internal void Near(Bounds area, List<Collider> found, LayerMask mask, Triggers triggers) =>
        Colliders.Near(area, found, mask, triggers);
}
