using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Decorators;

/// <summary>Repeats its child until it fails, and then succeeds.</summary>
[QuenbarNode("Decorators/", "RepeatArrow")]
public sealed class UntilFailure : Decorator
{
    public override Status Run() => ChildStatus == Status.Success ? RunChild() : Status.Success;
}
