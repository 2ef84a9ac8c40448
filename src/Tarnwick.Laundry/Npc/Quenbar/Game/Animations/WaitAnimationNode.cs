using Tarnwick.Laundry.Npc.Animation;
using Tarnwick.Laundry.Npc.Quenbar.Tasks;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Animations;

/// <summary>Waits as long as the animation that plays at its entry lasts.</summary>
public sealed class WaitAnimationNode() : Wait(0f)
{
    private IAnimable? _animable;

    public override void OnStart() => _animable = Blackboard.Get("Animable") as IAnimable;

    public override void OnEnter()
    {
        Timer.Interval = _animable?.GetCurrentAnimationLength() ?? 0f;
        base.OnEnter();
    }
}
