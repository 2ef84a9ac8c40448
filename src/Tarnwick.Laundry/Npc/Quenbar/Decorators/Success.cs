using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Decorators;

/// <summary>Succeeds however its child ends.</summary>
public sealed class Success : Decorator
{
    public override Status Run() => Status.Success;
}
