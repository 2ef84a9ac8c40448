using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Navigation;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Pools;

namespace Tarnwick.Laundry.Npc.Body;

/// <summary>Walks an NPC over the path grid round other walkers, and turns it toward what it is told to look at.</summary>
public sealed class NPCMovementHandler : Component, ITreeMovementable, IPoolableResource
{
    /// <summary>In degrees: the widest angle at which the body counts as facing its look target.</summary>
    public float LookAtThreshold { get; init; } = 5f;

    /// <summary>The share of the remaining turn made each frame is the frame's seconds times this.</summary>
    public float LookAtSpeed { get; init; } = 2f;

    public required PathFollower PathFollower { get; init; }

    public event Action<float>? OnVelocityChangedEvent;

    public SceneObject? LookAtPoint { get; private set; }

    public bool IsPathEnded => PathFollower.Target is not null && PathFollower.HasReachedEndOfPath;

    public bool IsReached => PathFollower.Target is { } target
        && Vector2.Distance(Owner.Position.XZ, target.Position.XZ) < PathFollower.EndReachedDistance;

    public bool IsLookAtTarget
    {
        get
        {
            if (LookAtPoint is null)
                return true;

            var offset = LookAtPoint.Position - Owner.Position;
            var direction = offset.Length() < 0.00001f ? Vector3.Zero : offset.Normalized;
            var flat = direction with { Y = 0f };
            if (flat.LengthSquared() < 0.01f)
                return true;

            var forward = Owner.Forward with { Y = 0f };
            return Vector3.Angle(flat, forward) <= LookAtThreshold;
        }
    }

    public float RemainingDistance => PathFollower.RemainingDistance;
    public float ReachDestination => PathFollower.EndReachedDistance;
    public Vector3 TargetDestination => PathFollower.Destination;
    public float Velocity => PathFollower.Velocity.Length();

    public void MoveTo(SceneObject? target)
    {
        if (target is null || target != PathFollower.Target)
            LookAt(null);
        PathFollower.Target = target;
    }

    public void LookAt(SceneObject? target)
    {
        LookAtPoint = target;
        PathFollower.Turns = target is null;
    }

    public void MoveToInstantly(Vector3 position) => Owner.Position = position;

    public void LookAtInstantly(SceneObject lookAtPoint)
    {
        ArgumentNullException.ThrowIfNull(lookAtPoint);
        LookAt(lookAtPoint);
        if (Facing(lookAtPoint) is { } rotation)
            Owner.Rotation = rotation;
    }

    /// <summary>Puts the body on the default avoidance footing, whatever kind of NPC it is.</summary>
    public void Init() => PathFollower.Priority = 0.5f;

    public void OnSpawn()
    {
    }

    public void OnDespawn() => MoveTo(null);

    protected override void OnUpdate()
    {
        OnVelocityChangedEvent?.Invoke(Velocity);
        if (LookAtPoint is { } point && Facing(point) is { } rotation)
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, rotation, Scalar.Clamp01(Time.Delta * LookAtSpeed));
    }

    private Quaternion? Facing(SceneObject point)
    {
        var flat = (point.Position - Owner.Position) with { Y = 0f };
        return flat.LengthSquared() < 1e-8f ? null : Quaternion.Facing(flat);
    }
}
