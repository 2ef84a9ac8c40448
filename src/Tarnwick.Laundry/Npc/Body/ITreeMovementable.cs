using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Components;

namespace Tarnwick.Laundry.Npc.Body;

/// <summary>An NPC's body as its behaviour trees steer it: where to walk and what to face, and whether it is there.</summary>
public interface ITreeMovementable : ITransformable
{
    bool IsPathEnded { get; }
    bool IsReached { get; }
    bool IsLookAtTarget { get; }
    float RemainingDistance { get; }
    float ReachDestination { get; }
    Vector3 TargetDestination { get; }
    float Velocity { get; }

    /// <summary>Raised every frame with the body's speed, standing still included.</summary>
    event Action<float>? OnVelocityChangedEvent;

    void MoveTo(SceneObject? target);

    void LookAt(SceneObject? target);

    void MoveToInstantly(Vector3 position);

    void LookAtInstantly(SceneObject lookAtPoint);
}
