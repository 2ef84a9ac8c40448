/*
 * Keeps the index drawn on entry until that child finishes, then returns its result; without
 * children it fails.
 */
using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Npc.Trees;

/// <summary>Runs one child, drawn on each entry.</summary>
public sealed class SelectRandomNode(params IEnumerable<Node> children) : Composite(children)
{
    protected override void OnEnter() => CurrentIndex = Dice.Shared.Range(0, Children.Count);

    protected override NodeState Run() => Children.Count == 0 ? NodeState.Failure : Children[CurrentIndex].Tick();
}
