namespace Tarnwick.Laundry.Npc.Trees;

public abstract class Composite(IEnumerable<Node> children) : Node
{
    public IReadOnlyList<Node> Children { get; } = [.. children];

    protected int CurrentIndex { get; set; }

    public override void Reset()
    {
        base.Reset();
        foreach (var child in Children)
            child.Reset();
    }

    protected override void OnEnter() => CurrentIndex = 0;

    /// <summary>Ticks on from the current child until one runs or gives the deciding result; null when none is left.</summary>
    protected NodeState? TickUntil(NodeState deciding)
    {
        for (; CurrentIndex < Children.Count; CurrentIndex++)
        {
            var result = Children[CurrentIndex].Tick();
            if (result == NodeState.Running || result == deciding)
                return result;
        }

        return null;
    }
}
