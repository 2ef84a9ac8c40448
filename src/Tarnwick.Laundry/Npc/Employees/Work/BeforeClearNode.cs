using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Employees.Work;

/// <summary>Has the litter under <see cref="TrashId"/> show that a cleaner has come to it. Litter out of play fails.</summary>
public sealed class BeforeClearNode : Task
{
    private TrashObject? _trash;

    public required string TrashId { get; init; }

    public override void OnEnter() => _trash = Blackboard.GetTrash(TrashId);

    public override Status Run()
    {
        if (_trash is not { IsActiveAndEnabled: true } trash)
            return Status.Failure;

        trash.DoBeforeClean();
        return Status.Success;
    }

    public override void OnExit() => _trash = null;
}
