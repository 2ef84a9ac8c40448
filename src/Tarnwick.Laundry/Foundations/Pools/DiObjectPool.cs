using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Pools;

/// <summary>A pool of injected copies. It prewarms a frame late, when every service that they need has been bound.</summary>
public sealed class DiObjectPool<T>(DiObject diObject, Template prefab, SceneObject? parent, int prewarmObjects)
    : ObjectPool<T>(prefab, parent, prewarmObjects)
    where T : Component
{
    private readonly DiObject _diObject = diObject ?? throw new ArgumentNullException(nameof(diObject));

    protected override void Prewarm(int amount) => PrewarmNextFrame(amount).Forget();

    protected override T Create() => Park(_diObject.Instantiate(Prefab, Parent).Require<T>());

    private async Routine PrewarmNextFrame(int amount)
    {
        await Wait.NextFrame();
        base.Prewarm(amount);
    }
}
