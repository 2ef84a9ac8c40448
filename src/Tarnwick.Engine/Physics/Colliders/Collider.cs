using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Bodies;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Physics.Colliders;

/// <summary>Gives an object a shape, on the object's layer, that rays hit and bodies bump into while it is enabled.</summary>
public abstract class Collider : Component
{
    private readonly Action _markStale;
    private ColliderSet? _set;

    private protected Collider() => _markStale = MarkStale;

    /// <summary>The middle of the shape in the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>
    /// A trigger stops nothing. Queries still find it, and it tells an <see cref="ITriggerListener"/> what is inside.
    /// </summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The shape where it is now, enabled or not.</summary>
    public abstract Volume Volume { get; }

    public Bounds Bounds => Volume.Bounds;

    /// <summary>The body that the collider is part of: the nearest on its object or above.</summary>
    public RigidBody? Body => Owner.GetInParents<RigidBody>();

    internal int Slot { get; set; } = -1;
    internal bool IsStale { get; set; }

    /// <summary>Where the collider is listed in the grid of colliders.</summary>
    internal SquareRange Squares { get; set; }

    /// <summary>The last query of the grid that found it, so that one found over several squares is counted once.</summary>
    internal int LastQuery { get; set; }

    protected override void OnEnabled()
    {
        var physics = World.Current.Physics;
        _set = physics.Colliders;
        _set.Add(this);
        Owner.Moved += _markStale;
        physics.Sensors.Add(this);
    }

    protected override void OnDisabled()
    {
        World.Current.Physics.Sensors.Remove(this);
        Owner.Moved -= _markStale;
        _set?.Remove(this);
        _set = null;
    }

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        MarkStale();
    }

    private void MarkStale() => _set?.MarkStale(this);
}
