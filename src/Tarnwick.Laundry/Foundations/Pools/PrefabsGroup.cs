using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Pools;

/// <summary>The parked copies of one template, which wait as inactive children of the group's object.</summary>
internal sealed class PrefabsGroup(Template template, Container container) : Component
{
    private readonly Stack<SceneObject> _pool = [];

    public bool IsPersistantGroup => template.Sample.Get<PoolableItemConfig>()?.PersistantGroup == true;

    public static string GetPrefabName(Template template) => $"{template.Name}_{template.Id}";

    public SceneObject Spawn(SceneObject? parent, (Vector3 Position, Quaternion Rotation)? pose, Action<SceneObject>? onSpawn)
    {
        var parked = TakeParked(parent);
        var instance = parked ?? Create(parent);
        if (pose is var (position, rotation))
            instance.SetPose(position, rotation);
        onSpawn?.Invoke(instance);

        if (parked is null)
            ForEachIn<IPoolableResourceInitializer>(instance, static each => each.OnSpawnInitialize());
        instance.SetActive(true);
        ForEachIn<IPoolableResource>(instance, static each => each.OnSpawn());
        return instance;
    }

    public void Despawn(SceneObject instance)
    {
        // An object parked twice would later be handed to two users at once.
        if (IsDestroyed || instance.IsDestroyed || instance.Parent == Owner)
            return;

        ForEachIn<IPoolableResource>(instance, static each => each.OnDespawn());
        instance.SetActive(false);
        instance.SetParent(Owner);
        _pool.Push(instance);
    }

    private static void ForEachIn<T>(SceneObject instance, Action<T> hook)
        where T : class
    {
        using var components = BorrowedList<T>.Take();
        instance.CollectInChildren(components.Items);
        foreach (var component in components.Items)
            hook(component);
    }

    private SceneObject? TakeParked(SceneObject? parent)
    {
        while (_pool.TryPop(out var instance))
        {
            if (instance.IsDestroyed || instance.Parent != Owner)
                continue;

            instance.SetParent(parent);
            instance.LocalPosition = template.Sample.LocalPosition;
            instance.LocalScale = template.Sample.LocalScale;
            return instance;
        }

        return null;
    }

    private SceneObject Create(SceneObject? parent)
    {
        var instance = container.Instantiate(template, parent);
        instance.Name = GetPrefabName(template);
        instance.Add(new PoolableItemComponent(template.Id));
        return instance;
    }
}
