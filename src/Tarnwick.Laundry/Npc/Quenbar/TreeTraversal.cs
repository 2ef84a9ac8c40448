namespace Tarnwick.Laundry.Npc.Quenbar;

/// <summary>Lazy walks over a tree. They allocate, and so serve its start and never its ticks.</summary>
public static class TreeTraversal
{
    public static IEnumerable<T> PreOrder<T>(T? root)
        where T : class, IIterableNode<T> => PreOrderSkipChildren(root, static _ => false);

    /// <summary>Visits a node for which <paramref name="skip"/> holds, but nothing below it.</summary>
    public static IEnumerable<T> PreOrderSkipChildren<T>(T? root, Predicate<T> skip)
        where T : class, IIterableNode<T>
    {
        if (root is null)
            return [];

        return skip(root) ? [root] : ChildrenOf(root).SelectMany(child => PreOrderSkipChildren(child, skip)).Prepend(root);
    }

    public static IEnumerable<T> PostOrder<T>(T? root)
        where T : class, IIterableNode<T> => root is null ? [] : ChildrenOf(root).SelectMany(PostOrder).Append(root);

    public static IEnumerable<(T Node, int Level)> LevelOrder<T>(T? root)
        where T : class, IIterableNode<T>
    {
        Queue<(T Node, int Level)> waiting = new(root is null ? [] : [(root, 0)]);
        while (waiting.TryDequeue(out var next))
        {
            yield return next;
            foreach (var child in ChildrenOf(next.Node))
                waiting.Enqueue((child, next.Level + 1));
        }
    }

    private static IEnumerable<T> ChildrenOf<T>(T node)
        where T : IIterableNode<T> => Enumerable.Range(0, node.ChildCount()).Select(node.GetChildAt);
}
