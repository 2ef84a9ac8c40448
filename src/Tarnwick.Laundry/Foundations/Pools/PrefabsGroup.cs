/*
 * Hands out copies of a template and takes them back for reuse. Spawn takes a parked copy from the
 * stack, or instantiates and prepares one when none is usable, then runs the caller's callback,
 * activates the copy and calls its spawn hooks. Despawn calls the despawn hooks, deactivates the
 * copy and puts it back under Owner. A copy counts as parked only while Owner is its parent, which
 * both Despawn and TakeParked check.
 */
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Foundations.Pools;

/// <summary>The parked copies of one template, which wait as inactive children of the group's object.</summary>
internal sealed class PrefabsGroup(Container container) : Component, IPrefabsGroup
{
    private readonly Stack<SceneObject> _pool = [];
    /// <summary>
    /// Prepare records these values from a new copy, and Reinitialize writes them back when a
    /// parked one is reused.
    /// </summary>
    private (Vector3 Position, Vector3 Scale) _fresh;
    private (Vector2 AnchoredPosition, Vector2 SizeDelta) _freshRect;

    /// <summary>
    /// Prepare switches this on when a copy's config asks for it, and PrefabPool.FreeResources then
    /// passes the group over.
    /// </summary>
    public bool IsPersistantGroup { get; set; }

    public static string GetPrefabName(Template template) => $"{template.Name}_{template.Id}";

    public static int GetPrefabKey(Template template) => template.Id;

    public void SetParent(SceneObject parent) => Owner.SetParent(parent);

    public void Dispose() => Owner.Destroy();

    public SceneObject Spawn(Template template, SceneObject? parent, Action<SceneObject>? onSpawn) =>
        OnSpawned(DoSpawn(template, parent, out var isNew), isNew, onSpawn);

    public SceneObject Spawn(
        Template template, Vector3 position, Quaternion rotation, SceneObject? parent, Action<SceneObject>? onSpawn)
    {
        var instance = DoSpawn(template, parent, out var isNew);
        // The pose goes in before the callback and the hooks, so they see the final place rather
        // than the restored one.
        instance.SetPose(position, rotation);
        return OnSpawned(instance, isNew, onSpawn);
    }

    public void Despawn(SceneObject instance)
    {
        // An object parked twice would later be handed to two users at once.
        if (IsDestroyed || instance.IsDestroyed || instance.Parent == Owner)
            return;

        ForEachIn<IPoolableResource>(instance, static each => each.OnDespawn());
        ForEachIn<ClipDriver>(instance, static each => each.ResetToStart());
        instance.SetActive(false);
        instance.SetParent(Owner);
        _pool.Push(instance);
    }

    private static SceneObject OnSpawned(SceneObject instance, bool isNew, Action<SceneObject>? onSpawn)
    {
        onSpawn?.Invoke(instance);
        // One-time setup runs only for a new copy, after the caller's callback and before
        // activation.
        if (isNew)
            ForEachIn<IPoolableResourceInitializer>(instance, static each => each.OnSpawnInitialize());
        instance.SetActive(true);
        ForEachIn<IPoolableResource>(instance, static each => each.OnSpawn());
        return instance;
    }

    private static void ForEachIn<T>(SceneObject instance, Action<T> hook)
        where T : class
    {
        // The components are gathered first, so a hook that changes the hierarchy does not disturb
        // the loop.
        using var components = BorrowedList<T>.Take();
        instance.CollectInChildren(components.Items);
        foreach (var component in components.Items)
            hook(component);
    }

    private SceneObject DoSpawn(Template template, SceneObject? parent, out bool isNew)
    {
        var parked = TakeParked(parent);
        isNew = parked is null;
        return parked ?? Instantiate(template, parent);
    }

    private SceneObject Instantiate(Template template, SceneObject? parent) =>
        template.Instantiate(parent, instance => Prepare(instance, template));

    private SceneObject? TakeParked(SceneObject? parent)
    {
        while (_pool.TryPop(out var instance))
        {
            // A parked copy may have been destroyed or moved elsewhere meanwhile; it is dropped
            // and the next one tried.
            if (instance.IsDestroyed || instance.Parent != Owner)
                continue;

            // The parent comes first, because the values restored next are local to it.
            instance.SetParent(parent);
            Reinitialize(instance);
            return instance;
        }

        return null;
    }

    private void Reinitialize(SceneObject instance)
    {
        instance.LocalPosition = _fresh.Position;
        instance.LocalScale = _fresh.Scale;
        if (instance.TryGet<UiRect>(out var rect))
            (rect.AnchoredPosition, rect.SizeDelta) = _freshRect;
    }

    private void Prepare(SceneObject instance, Template template)
    {
        instance.Name = GetPrefabName(template);
        // PrefabPool.Despawn reads the key from this component to find the group again.
        instance.Add(new PoolableItemComponent(GetPrefabKey(template)));

        // Read before anything has run on the copy, so these are the template's own values.
        IsPersistantGroup |= instance.Get<PoolableItemConfig>()?.PersistantGroup == true;
        _fresh = (instance.LocalPosition, instance.LocalScale);
        if (instance.TryGet<UiRect>(out var rect))
            _freshRect = (rect.AnchoredPosition, rect.SizeDelta);

        container.InjectTree(instance);
    }
}
