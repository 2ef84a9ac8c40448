using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Particles;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Optionals;

namespace Tarnwick.Laundry.Foundations.Extensions;

public static class SceneObjectExtensions
{
    public static void SetMaterialTextureRecursively(this SceneObject root, Picture texture)
    {
        foreach (var view in root.GetAllInChildren<MeshView>())
            view.Materials = [.. view.Materials.Select(material => material with { Pattern = texture })];
    }

    public static void WaitForEffectEndAndDestroy(this Component behaviour, SceneObject effect)
    {
        var duration = effect.Require<ParticleEmitter>().Effect.Duration;
        behaviour.StartRoutine(async () =>
        {
            await Wait.Seconds(duration);
            effect.Destroy();
        });
    }

    /// <summary>The highest layer of the mask; -1 for an empty one, or one that holds layer 31.</summary>
    public static int ToLayer(LayerMask layerMask) => (int)layerMask.Bits > 0 ? layerMask.ToLayer() : -1;

    /// <summary>For a reference that may be missing or stale, which is left alone.</summary>
    public static void SetLayerRecursively(SceneObject? root, int layerNumber)
    {
        if (root is { IsDestroyed: false })
            root.SetLayerRecursively(layerNumber);
    }

    /// <summary>False for no object at all.</summary>
    public static bool IsDestroyed(this SceneObject? sceneObject) => sceneObject is { IsDestroyed: true };

    public static IMaybe<T> GetComponentOrEmpty<T>(this SceneObject owner)
        where T : class => owner.Get<T>().ToMaybe();
}
