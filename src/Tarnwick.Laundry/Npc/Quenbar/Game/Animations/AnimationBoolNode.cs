using Tarnwick.Laundry.Npc.Animation;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Animations;

/// <summary>Switches a lasting move on or off, such as "OnRepair" or "OnClear".</summary>
public sealed class AnimationBoolNode : AnimationTask
{
    public required string AnimationId { get; init; }
    public bool Value { get; init; }

    protected override void Play(IAnimable animable) => animable.Play(AnimationId, Value);
}
