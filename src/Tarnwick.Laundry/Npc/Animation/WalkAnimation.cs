/*
 * Starts the blend on enabling, then copies each speed the body reports to the clip player until
 * disabling unsubscribes it.
 */
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Body;

namespace Tarnwick.Laundry.Npc.Animation;

/// <summary>Keeps a body's stand-and-walk blend going at the speed its legs carry it.</summary>
public sealed class WalkAnimation : Component
{
    public required ClipPlayer Clips { get; init; }

    public required ITreeMovementable Movement { get; init; }

    public required WalkBlend Blend { get; init; }

    protected override void OnEnabled()
    {
        // Set before the blend starts, so that it does not begin at a speed left from an earlier
        // spell.
        Clips.Speed = Movement.Velocity;
        Clips.Play(Blend, 0.2f);
        Movement.OnVelocityChangedEvent += Follow;
    }

    protected override void OnDisabled() => Movement.OnVelocityChangedEvent -= Follow;

    private void Follow(float speed) => Clips.Speed = speed;
}
