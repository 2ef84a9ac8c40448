using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Pools;

/// <summary>A <see cref="PooledSpawner{T}"/> whose instances are injected.</summary>
public class DiObjectSpawner<T>(DiObjectPoolFactory poolFactory, IEnumerable<Template<T>> variants, int prewarmVariantAmount)
    : PooledSpawner<T>(variants, (variant, parent) => poolFactory.GetObjectPool(variant, parent, prewarmVariantAmount))
    where T : Component;
