using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Employees.Work;

/// <summary>Answers <see cref="Result"/> when the device under <see cref="RepairableId"/> is at full durability, and <see cref="AlternativeResult"/> otherwise.</summary>
public sealed class IsDurabilityMaxNode : Task
{
    private IRepairable? _repairable;

    public required string RepairableId { get; init; }
    public Status Result { get; init; } = Status.Success;
    public Status AlternativeResult { get; init; } = Status.Failure;

    public override void OnEnter() => _repairable = Blackboard.GetRepairable(RepairableId);

    public override Status Run() => _repairable is { IsMaxDurability: true } ? Result : AlternativeResult;
}
