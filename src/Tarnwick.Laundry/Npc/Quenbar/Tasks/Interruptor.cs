using Tarnwick.Laundry.Npc.Quenbar.Decorators;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Tasks;

/// <summary>Ends those of the linked branches that are running, and succeeds.</summary>
public sealed class Interruptor(params Interruptable[] linkedInterruptables) : Task
{
    /// <summary>The interrupted branches succeed, where otherwise they fail.</summary>
    public bool ReturnSuccess { get; init; }

    public override Status Run()
    {
        foreach (var interruptable in linkedInterruptables)
            interruptable.PerformInterruption(ReturnSuccess ? Status.Success : Status.Failure);
        return Status.Success;
    }
}
