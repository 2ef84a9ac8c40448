/*
 * Hands the chosen reaction to the animation player and succeeds at once, without waiting for the
 * effect; until WithReactionType is called the reaction is None.
 */
using Tarnwick.Laundry.Npc.Trees;

namespace Tarnwick.Laundry.Npc.Animation.Nodes;

/// <summary>Shows the customer's reaction above its head.</summary>
public sealed class ShowClientReactionVFXNode(INPCAnimationPlayer animationPlayer) : Node
{
    private ClientReactionType _reactionType;

    public ShowClientReactionVFXNode WithReactionType(ClientReactionType type)
    {
        _reactionType = type;
        return this;
    }

    protected override NodeState Run()
    {
        animationPlayer.PlayReactionVFX(_reactionType);
        return NodeState.Success;
    }
}
