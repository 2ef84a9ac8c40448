using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Pools;

/// <summary>The parked copies of one template. Disposing the group destroys them.</summary>
public interface IPrefabsGroup : IDisposable
{
    /// <summary>Whether the group survives <see cref="PrefabPool.FreeResources"/>.</summary>
    bool IsPersistantGroup { get; set; }

    SceneObject Spawn(Template template, SceneObject? parent, Action<SceneObject>? onSpawn);

    SceneObject Spawn(
        Template template, Vector3 position, Quaternion rotation, SceneObject? parent, Action<SceneObject>? onSpawn);

    void Despawn(SceneObject instance);

    void SetParent(SceneObject parent);
}
