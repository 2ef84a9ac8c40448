using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Employees.Work;

/// <summary>Runs its child only for litter under <see cref="TrashId"/> that nobody has begun to clear.</summary>
public sealed class CheckCleanNode : Decorator
{
    private TrashObject? _trash;

    public required string TrashId { get; init; }

    public override void OnEnter()
    {
        _trash = Blackboard.GetTrash(TrashId);
        if (_trash is { IsCleaned: false })
            RunChild();
    }
}
