using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Pools;

/// <summary>Copies of one template under one parent. A copy is free while its object or its component is switched off.</summary>
public class ObjectPool<T>
    where T : Component
{
    private readonly List<T> _objects = [];

    public ObjectPool(Template prefab, SceneObject? parent, int prewarmObjects)
    {
        Prefab = prefab;
        Parent = parent;
        Prewarm(prewarmObjects);
    }

    /// <summary>Every copy made so far, oldest first.</summary>
    public IReadOnlyList<T> Objects => _objects;

    protected Template Prefab { get; }
    protected SceneObject? Parent { get; }

    public T Get()
    {
        var instance = _objects.Find(static each => !each.IsDestroyed && !(each.Owner.IsActiveSelf && each.Enabled)) ?? Create();
        instance.Owner.SetActive(true);
        return instance;
    }

    public void Release(T instance) => instance.Owner.SetActive(false);

    public void ReleaseAll()
    {
        for (var i = 0; i < _objects.Count; i++)
            Release(_objects[i]);
    }

    protected virtual void Prewarm(int amount)
    {
        for (var i = 0; i < amount; i++)
            Create();
    }

    protected virtual T Create() => Park(Prefab.Instantiate(Parent).Require<T>());

    protected T Park(T instance)
    {
        Release(instance);
        _objects.Add(instance);
        return instance;
    }
}
