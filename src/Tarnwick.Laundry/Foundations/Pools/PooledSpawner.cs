/*
 * Builds one pool per variant under a common root object and serves each spawn from a randomly
 * picked pool. A dictionary remembers which pool an instance came from, so Release can return it
 * there and a repeated release does nothing.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Pools;

/// <summary>Spawns one of several variants at random, each from a pool of its own.</summary>
public class PooledSpawner<T>
    where T : Component
{
    private readonly Dictionary<T, ObjectPool<T>> _activeInstances = [];
    private readonly IReadOnlyList<ObjectPool<T>> _objectPools;

    /// <summary>
    /// Calls a virtual method before any derived constructor body has run, so an override must not
    /// rely on state set there.
    /// </summary>
    public PooledSpawner(IEnumerable<Template<T>> variants, int prewarmVariantAmount) =>
        _objectPools = GetPools(variants, SceneObject.Create(typeof(T).Name), prewarmVariantAmount);

    public T Spawn(Vector3 position)
    {
        var pool = Dice.Shared.Pick(_objectPools);
        var instance = pool.Get();
        // Get has already activated the object, so it is briefly active at its old position.
        instance.Owner.Position = position;
        _activeInstances[instance] = pool;
        return instance;
    }

    /// <summary>An instance that this spawner has not handed out is left alone.</summary>
    public void Release(T instance)
    {
        if (!_activeInstances.Remove(instance, out var pool))
            return;

        // The hook sees the object still active, with its entry already removed.
        OnInstanceReleased(instance);
        pool.Release(instance);
    }

    protected virtual IReadOnlyList<ObjectPool<T>> GetPools(
        IEnumerable<Template<T>> templates, SceneObject root, int prewarmAmount) =>
        [.. templates.Select(template => new ObjectPool<T>(template, root.AddChild(template.Name), prewarmAmount))];

    protected virtual void OnInstanceReleased(T instance)
    {
    }
}
