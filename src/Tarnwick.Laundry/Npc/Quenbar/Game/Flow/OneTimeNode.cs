using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Flow;

/// <summary>Runs its child on the first entry of the tree's life only, and succeeds every time.</summary>
public sealed class OneTimeNode : Decorator
{
    private bool _isUsed;

    public override void OnEnter()
    {
        if (_isUsed)
            return;

        _isUsed = true;
        RunChild();
    }

    public override Status Run() => Status.Success;
}
