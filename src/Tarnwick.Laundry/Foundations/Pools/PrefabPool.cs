using System.Runtime.CompilerServices;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Pools;

public sealed class PrefabPool : Component, IPrefabPool
{
    // The groups that the pool's own container serves are filed under no container.
    private readonly Dictionary<(int PrefabKey, Container? Container), IPrefabsGroup> _cache = [];

    [Inject]
    private readonly Container _container;

    /// <summary>The pool that was set up last.</summary>
    public static PrefabPool? Instance => PerWorld.Get<StrongBox<PrefabPool>>().Value;

    /// <summary>The parent of the groups; the pool's own object unless one is given.</summary>
    public SceneObject? PoolsTransform { get; init; }

    /// <summary>Only for a pool of the application's: parked objects hold on to the services they were injected with.</summary>
    public bool KeepAcrossScenes { get; init; }

    /// <summary>The pool in the scene of <paramref name="member"/>, ready to spawn even while the installers run.</summary>
    public static IPrefabPool FindInScene(SceneObject member, Container container) => member.Parent is { } parent
        ? FindInScene(parent, container)
        : container.Inject(member.GetInChildren<IPrefabPool>(includeInactive: true)
            ?? throw new InjectionException($"The scene \"{member.Name}\" has no {nameof(PrefabPool)}."));

    public SceneObject Spawn(Template template, SceneObject? parent = null, Action<SceneObject>? onSpawn = null) =>
        GetOrCreateGroup(template).Spawn(template, parent, onSpawn);

    public SceneObject Spawn(
        Template template,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent = null,
        Action<SceneObject>? onSpawn = null) => GetOrCreateGroup(template).Spawn(template, position, rotation, parent, onSpawn);

    public SceneObject Spawn(
        Template template,
        Vector3 position,
        Quaternion rotation,
        Container container,
        SceneObject? parent,
        Action<SceneObject>? onSpawn = null) =>
        GetOrCreateGroup(template, container).Spawn(template, position, rotation, parent, onSpawn);

    public void Despawn(SceneObject instance) => Despawn(instance, null);

    public void Despawn(SceneObject instance, Container? container)
    {
        if (!instance.TryGet<PoolableItemComponent>(out var item))
            Log.Warning($"Despawn > can't find PoolableItemComponent of {instance.Name}, skipping!");
        else if (_cache.TryGetValue((item.PrefabKey, container), out var group))
            group.Despawn(instance);
        else
            instance.Destroy();
    }

    /// <summary>Destroys the parked objects of every group that is not persistent.</summary>
    public void FreeResources()
    {
        foreach (var (key, group) in _cache)
        {
            if (group.IsPersistantGroup)
                continue;

            group.Dispose();
            _cache.Remove(key);
        }
    }

    protected override void OnCreated()
    {
        PerWorld.Get<StrongBox<PrefabPool>>().Value = this;
        if (KeepAcrossScenes)
            Owner.KeepAcrossScenes();
        else
            Owner.SetParent(null);
    }

    private IPrefabsGroup GetOrCreateGroup(Template template, Container? container = null)
    {
        var key = (PrefabsGroup.GetPrefabKey(template), container);
        if (!_cache.TryGetValue(key, out var group))
        {
            var home = (PoolsTransform ?? Owner).AddChild($"pool_{PrefabsGroup.GetPrefabName(template)}");
            _cache[key] = group = home.Add(new PrefabsGroup(container ?? _container));
        }

        return group;
    }
}
