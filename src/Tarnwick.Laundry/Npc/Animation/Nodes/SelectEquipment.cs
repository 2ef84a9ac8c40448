using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Trees;

namespace Tarnwick.Laundry.Npc.Animation.Nodes;

/// <summary>Shows the one carried thing of that id in the customer's hands, or with none puts everything away.</summary>
public sealed class SelectEquipment(NPCEquipment equipment) : Node
{
    private string? _itemId;

    public override string Description => _itemId ?? "";

    public SelectEquipment WithItemId(string? id)
    {
        _itemId = id;
        return this;
    }

    protected override NodeState Run()
    {
        equipment.SetContext(_itemId);
        return NodeState.Success;
    }
}
