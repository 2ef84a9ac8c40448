using Tarnwick.Laundry.Npc.Animation;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Animations;

/// <summary>Plays a move by its name, such as "OnFirstInQueue".</summary>
public sealed class AnimationNode : AnimationTask
{
    public required string AnimationId { get; init; }

    protected override void Play(IAnimable animable) => animable.Play(AnimationId);
}
