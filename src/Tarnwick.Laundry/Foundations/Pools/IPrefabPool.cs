using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Pools;

/// <summary>Hands out injected copies of templates and takes them back for reuse.</summary>
public interface IPrefabPool
{
    SceneObject Spawn(Template template, SceneObject? parent = null, Action<SceneObject>? onSpawn = null);

    SceneObject Spawn(
        Template template,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent = null,
        Action<SceneObject>? onSpawn = null);

    /// <summary>A copy injected by another container than the scene's. It must be despawned with that container.</summary>
    SceneObject Spawn(
        Template template,
        Vector3 position,
        Quaternion rotation,
        Container container,
        SceneObject? parent,
        Action<SceneObject>? onSpawn = null);

    void Despawn(SceneObject instance);

    void Despawn(SceneObject instance, Container container);
}
