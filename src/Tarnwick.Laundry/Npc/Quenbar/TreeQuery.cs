using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar;

/// <summary>Scores a subtree by the utility of all its nodes, on one reused stack.</summary>
public sealed class TreeQuery(int treeHeight)
{
    private readonly Stack<BehaviourNode> _traversal = new(treeHeight + 1);

    public float MaxUtility(BehaviourNode root, float initial) => Fold(root, initial, MathF.Max);

    public float SumUtility(BehaviourNode root, float initial) => Fold(root, initial, static (sum, value) => sum + value);

    /// <summary>Whether a query under way has nodes left to give.</summary>
    public bool HasNext() => _traversal.Count > 0;

    /// <summary>The next node of the query under way, in pre-order; its children are given after it.</summary>
    public BehaviourNode Next() => PreOrderNext();

    public BehaviourNode PreOrderNext()
    {
        var node = _traversal.Pop();
        for (var i = node.ChildCount() - 1; i >= 0; i--)
            _traversal.Push(node.GetChildAt(i));
        return node;
    }

    private float Fold(BehaviourNode root, float score, Func<float, float, float> combine)
    {
        _traversal.Clear();
        _traversal.Push(root);
        while (HasNext())
            score = combine(score, Next().UtilityValue());
        return score;
    }
}
