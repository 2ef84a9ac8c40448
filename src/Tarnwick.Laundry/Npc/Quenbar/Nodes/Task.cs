namespace Tarnwick.Laundry.Npc.Quenbar.Nodes;

/// <summary>A leaf: something to do or to ask.</summary>
public abstract class Task : BehaviourNode
{
    public sealed override BehaviourNode GetChildAt(int index) => throw new ArgumentOutOfRangeException(nameof(index));

    public sealed override int ChildCount() => 0;

    public sealed override int MaxChildCount() => 0;
}
