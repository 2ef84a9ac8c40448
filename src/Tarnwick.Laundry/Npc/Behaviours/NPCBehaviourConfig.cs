using Tarnwick.Laundry.Npc.Looks;
using Tarnwick.Laundry.Npc.Quenbar;

namespace Tarnwick.Laundry.Npc.Behaviours;

/// <summary>What one kind of NPC runs and how it may look.</summary>
public abstract class NPCBehaviourConfig
{
    public required BehaviourType BehaviourType { get; init; }

    /// <summary>Cloned for every body of the kind.</summary>
    public required TreeAsset BehaviourTree { get; init; }

    /// <summary>One is drawn for every body; the list must not be empty.</summary>
    public required IReadOnlyList<SkinProperty> SkinProperties { get; init; }
}
