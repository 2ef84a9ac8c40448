using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Employees.Work;

/// <summary>Answers <see cref="Result"/> while the litter under <see cref="TrashId"/> is being removed, and <see cref="AlternativeResult"/> otherwise.</summary>
public sealed class IsTrashCleanedNode : Task
{
    private TrashObject? _trash;

    public required string TrashId { get; init; }
    public Status Result { get; init; } = Status.Success;
    public Status AlternativeResult { get; init; } = Status.Failure;

    public override void OnEnter() => _trash = Blackboard.GetTrash(TrashId);

    public override Status Run() => _trash is { IsCleaned: true } ? Result : AlternativeResult;
}
