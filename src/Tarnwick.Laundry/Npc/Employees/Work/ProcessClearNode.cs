using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Employees.Work;

/// <summary>Clears the litter under <see cref="TrashId"/> away: it plays its removal and then leaves play.</summary>
public sealed class ProcessClearNode : Task
{
    private TrashObject? _trash;

    public required string TrashId { get; init; }

    public override void OnEnter() => _trash = Blackboard.GetTrash(TrashId);

    public override Status Run()
    {
        if (_trash is null)
            return Status.Failure;

        _trash.Clean();
        return Status.Success;
    }

    public override void OnExit() => _trash = null;
}
