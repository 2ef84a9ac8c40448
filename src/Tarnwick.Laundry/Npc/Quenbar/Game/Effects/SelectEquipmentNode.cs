using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Effects;

/// <summary>Puts the named thing in the NPC's hands, and everything else away.</summary>
public sealed class SelectEquipmentNode : Task
{
    private NPCEquipment? _equipment;

    /// <summary>The carried thing's context id; one that no context has empties the hands.</summary>
    public required string ItemId { get; init; }

    public override void OnStart() => _equipment = Blackboard.Get("NPCEquipment") as NPCEquipment;

    public override Status Run()
    {
        _equipment?.SetContext(ItemId);
        return Status.Success;
    }
}
