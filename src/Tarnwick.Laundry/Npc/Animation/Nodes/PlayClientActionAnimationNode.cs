using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Trees;

namespace Tarnwick.Laundry.Npc.Animation.Nodes;

/// <summary>Reaches high, middling or low by the height of what the customer is dealing with, and waits for the move's end.</summary>
/// <param name="target">What the customer's store holds under "Target", if anything.</param>
/// <param name="root">The customer's own root, whose height is compared.</param>
public sealed class PlayClientActionAnimationNode(INPCAnimationPlayer animationPlayer, Func<SceneObject?> target, SceneObject root)
    : Node
{
    private string _topAnimationId = "";
    private string _downAnimationId = "";
    private string? _mediumAnimationId;

    public PlayClientActionAnimationNode WithAnimations(string top, string bottom, string? medium = null)
    {
        (_topAnimationId, _downAnimationId, _mediumAnimationId) = (top, bottom, medium);
        return this;
    }

    /// <summary>The clip for a target this far above or below the root.</summary>
    public string ChooseFor(float height)
    {
        if (_mediumAnimationId is null)
            return height <= 0.2f ? _downAnimationId : _topAnimationId;

        return height <= 1f ? _downAnimationId : height <= 1.5f ? _mediumAnimationId : _topAnimationId;
    }

    protected override void OnEnter()
    {
        if (target() is { } spot)
            animationPlayer.PlayAnimation(ChooseFor(MathF.Abs(root.Position.Y - spot.Position.Y)), true);
    }

    protected override NodeState Run() => animationPlayer.IsPlaying ? NodeState.Running : NodeState.Success;
}
