using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Decorators;

/// <summary>Fails however its child ends.</summary>
public sealed class Failure : Decorator
{
    public override Status Run() => Status.Failure;
}
