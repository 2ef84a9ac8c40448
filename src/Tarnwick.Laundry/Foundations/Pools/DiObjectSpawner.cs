/*
 * Swaps the plain pools of PooledSpawner for ones that the factory builds.
 */
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Pools;

/// <summary>A <see cref="PooledSpawner{T}"/> whose instances are injected.</summary>
public class DiObjectSpawner<T>(DiObjectPoolFactory poolFactory, IEnumerable<Template<T>> variants, int prewarmVariantAmount)
    : PooledSpawner<T>(variants, prewarmVariantAmount)
    where T : Component
{
    /// <summary>
    /// Runs from the base constructor; poolFactory is already usable, because captured primary
    /// constructor parameters are stored before the base constructor is called.
    /// </summary>
    protected override IReadOnlyList<ObjectPool<T>> GetPools(
        IEnumerable<Template<T>> templates, SceneObject root, int prewarmAmount) =>
        [.. templates.Select(template => poolFactory.GetObjectPool<T>(template, root.AddChild(template.Name), prewarmAmount))];
}
