using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar;

public sealed partial class BehaviourTree
{
    private BehaviourNode[] _allNodes = [];

    /// <summary>Every node in pre-order.</summary>
    public IReadOnlyList<BehaviourNode> Nodes => _allNodes;

    public BehaviourNode? Root => _allNodes is [var root, ..] ? root : null;

    /// <summary>The node of <paramref name="tree"/> that stands where <paramref name="node"/> does in another copy.</summary>
    public static BehaviourNode GetInstanceVersion(BehaviourTree tree, BehaviourNode node) => tree.GetNode(node.PreOrderIndex);

    public static T? GetInstanceVersion<T>(BehaviourTree tree, BehaviourNode node)
        where T : BehaviourNode => GetInstanceVersion(tree, node) as T;

    /// <summary>Of two pre-order indices, the later has the lower priority.</summary>
    public static bool IsLowerOrder(int a, int b) => b < a;

    public static bool IsHigherOrder(int a, int b) => a < b;

    public static bool IsUnderSubtree(BehaviourNode? root, BehaviourNode node) =>
        root is null || (node.PostOrderIndex < root.PostOrderIndex && root.PreOrderIndex < node.PreOrderIndex);

    public BehaviourNode GetNode(int preOrderIndex) => _allNodes[preOrderIndex];

    public IEnumerable<T> GetNodes<T>() => _allNodes.OfType<T>();

    public void SetNodes(BehaviourNode root) => SetNodes(TreeTraversal.PreOrder(root));

    public void SetNodes(IEnumerable<BehaviourNode> nodes)
    {
        _allNodes = [.. nodes];
        foreach (var (index, node) in _allNodes.Index())
            (node.Tree, node.PreOrderIndex) = (this, index);
    }

    public void AddNode(BehaviourNode node) => SetNodes([.. _allNodes, node]);

    /// <summary>Takes every node apart from the others and out of this tree, which is left without nodes.</summary>
    public void ClearStructure()
    {
        foreach (var node in _allNodes)
        {
            ClearChildrenStructure(node);
            node.Detach();
        }

        _allNodes = [];
    }

    /// <summary>Leaves a composite without children, or a decorator without its child.</summary>
    public void ClearChildrenStructure(BehaviourNode node) => node.ClearChildren();

    private void SetPostAndLevelOrders(BehaviourNode root)
    {
        foreach (var (index, node) in TreeTraversal.PostOrder(root).Index())
            node.PostOrderIndex = index;

        foreach (var (node, level) in TreeTraversal.LevelOrder(root))
            Height = node.LevelOrder = level;
    }
}
