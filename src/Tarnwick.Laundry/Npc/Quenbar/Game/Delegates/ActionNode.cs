using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Delegates;

/// <summary>Calls the action that a key held when the tree started, and succeeds, with or without one.</summary>
public sealed class ActionNode : Task
{
    private Action? _action;

    public required string ActionName { get; init; }

    public override void OnStart() => _action = Blackboard.Get(ActionName) as Action;

    public override Status Run()
    {
        _action?.Invoke();
        return Status.Success;
    }
}
