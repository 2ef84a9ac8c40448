using Tarnwick.Laundry.Npc.Quenbar.Decorators;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Tasks;

/// <summary>Ends those of the linked branches that are running, and succeeds.</summary>
[QuenbarNode("Tasks/", "Interruptor")]
public sealed class Interruptor(params Interruptable[] linkedInterruptables) : Task
{
    private Interruptable[] _linkedInterruptables = linkedInterruptables;

    /// <summary>The interrupted branches succeed, where otherwise they fail.</summary>
    public bool ReturnSuccess { get; init; }

    public override Status Run()
    {
        foreach (var interruptable in _linkedInterruptables)
            interruptable.PerformInterruption(ReturnSuccess ? Status.Success : Status.Failure);
        return Status.Success;
    }

    /// <summary>Keeps the links to branches of this tree only, and points them at this copy's nodes.</summary>
    public override void OnCopy() =>
        _linkedInterruptables = [.. _linkedInterruptables.Where(linked => linked.PreOrderIndex is >= 0 and var index && index < Tree.Nodes.Count)
            .Select(linked => BehaviourTree.GetInstanceVersion<Interruptable>(Tree, linked)).OfType<Interruptable>()];

    public override BehaviourNode[] GetReferencedNodes() => [.. _linkedInterruptables];
}
