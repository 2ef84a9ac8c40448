/*
 * Clears the children of a node, by destroying them or handing them to a pool, and finds the node
 * nearest to a point.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Pools;

namespace Tarnwick.Laundry.Foundations.Extensions;

public static class SceneNodeExtensions
{
    public static void DestroyChildren(this SceneObject node) => LastToFirst(node).ForEach(child => child.Destroy());

    public static void DestroyChildrenImmediate(this SceneObject node) => LastToFirst(node).ForEach(child => child.DestroyNow());

    public static void DespawnChildren(this SceneObject node, IPrefabPool pool) => LastToFirst(node).ForEach(pool.Despawn);

    /// <summary>The earliest of the nearest, or -1 for an empty list.</summary>
    public static int FindClosestIndex(this IReadOnlyList<SceneObject> nodes, Vector3 targetPosition) =>
        nodes.Count == 0 ? -1 : nodes.Index().MinBy(node => Vector3.DistanceSquared(node.Item.Position, targetPosition)).Index;

    /// <summary>
    /// Copies the children into a new list, so that removing them cannot disturb the walk; the last
    /// child comes first.
    /// </summary>
    private static List<SceneObject> LastToFirst(SceneObject node) => [.. node.Children.Reverse()];
}
