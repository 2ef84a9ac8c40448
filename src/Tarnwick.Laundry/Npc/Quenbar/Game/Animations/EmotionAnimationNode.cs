using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Npc.Animation;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Animations;

/// <summary>Shows a feeling with a variant drawn at random, the first time only; later entries only wait for the animator.</summary>
public sealed class EmotionAnimationNode : AnimationTask
{
    public required string AnimationId { get; init; }

    public override void OnEnter() => MarkEntry();

    protected override void Play(IAnimable animable) => animable.Play(AnimationId, Dice.Shared.Value);
}
