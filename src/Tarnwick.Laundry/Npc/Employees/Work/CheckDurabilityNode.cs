using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Employees.Work;

/// <summary>Runs its child only for a device under <see cref="RepairableId"/> that is worn below its full durability.</summary>
public sealed class CheckDurabilityNode : Decorator
{
    public required string RepairableId { get; init; }

    public override void OnEnter()
    {
        if (Blackboard.GetRepairable(RepairableId) is { IsMaxDurability: false })
            RunChild();
    }
}
