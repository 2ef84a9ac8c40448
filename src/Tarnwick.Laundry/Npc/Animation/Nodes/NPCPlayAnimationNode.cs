/*
 * Starts the clip or the blend on entering, then polls the player's IsPlaying on each run until it
 * falls. The With methods set the options beforehand and return the node for chaining; if both a
 * name and the idle move are set, the idle move wins.
 */
using Tarnwick.Laundry.Npc.Trees;

namespace Tarnwick.Laundry.Npc.Animation.Nodes;

/// <summary>Plays a named clip, or goes back to the stand-and-walk blend, and by default waits for the clip's end.</summary>
public sealed class NPCPlayAnimationNode(INPCAnimationPlayer animationPlayer) : Node
{
    private string? _animationName;
    private bool _continueWithIdleMove;
    private bool _playIdleMove;
    private bool _waitTillTheAnimationEnds = true;

    public NPCPlayAnimationNode WithAnimationName(string name, bool continueWithIdleMove)
    {
        (_animationName, _continueWithIdleMove) = (name, continueWithIdleMove);
        return this;
    }

    public NPCPlayAnimationNode WithIdleMove()
    {
        _playIdleMove = true;
        return this;
    }

    public NPCPlayAnimationNode WithWaitTillTheAnimationEnds(bool wait)
    {
        _waitTillTheAnimationEnds = wait;
        return this;
    }

    protected override void OnEnter()
    {
        if (_playIdleMove)
            animationPlayer.PlayIdleMove();
        else
            animationPlayer.PlayAnimation(_animationName ?? "", _continueWithIdleMove);
    }

    /// <summary>
    /// The blend has no end to wait for, so the idle move succeeds at once, whatever IsPlaying
    /// says.
    /// </summary>
    protected override NodeState Run() =>
        !_playIdleMove && _waitTillTheAnimationEnds && animationPlayer.IsPlaying ? NodeState.Running : NodeState.Success;
}
