/*
 * Forwards ticks and resets to a single child, which subclasses may set or swap; ticking without
 * one throws, while resetting without one does not.
 */
namespace Tarnwick.Laundry.Npc.Trees;

public abstract class Decorator : Node
{
    protected Node? Child { get; set; }

    public virtual Decorator WithChild(Node child)
    {
        Child = child;
        return this;
    }

    public override void Reset()
    {
        base.Reset();
        Child?.Reset();
    }

    /// <summary>Ticks the child.</summary>
    protected override NodeState Run() => Child?.Tick() ?? throw new InvalidOperationException($"{Name} has no child.");
}
