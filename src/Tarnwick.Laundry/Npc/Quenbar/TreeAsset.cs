using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar;

/// <summary>
/// The recipe for a tree. <see cref="BehaviourTree.Clone"/> calls <paramref name="BuildRoot"/> for each copy, so no two NPCs
/// share a node, and a link between two nodes of the recipe points into that copy.
/// </summary>
public sealed record TreeAsset(string Name, Func<BehaviourNode> BuildRoot)
{
    /// <summary>The keys that each copy's blackboard starts with, unset.</summary>
    public IReadOnlyList<string> Keys { get; init; } = [];
}
