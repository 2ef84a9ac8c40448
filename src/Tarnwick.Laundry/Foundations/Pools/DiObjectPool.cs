using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Pools;

/// <summary>A pool of injected copies. It prewarms a frame late, when every service that they need has been bound.</summary>
public sealed class DiObjectPool<T> : ObjectPool<T>
    where T : Component
{
    private readonly DiObject _diObject;

    public DiObjectPool(DiObject diObject, Template<T> prefab, SceneObject? parent, int prewarmObjects)
        : base(prefab, parent, 0)
    {
        _diObject = diObject ?? throw new ArgumentNullException(nameof(diObject));
        PrewarmNextFrame(prewarmObjects).Forget();
    }

    protected override T Instantiate() => _diObject.Instantiate(Prefab, Parent);

    private async Routine PrewarmNextFrame(int amount)
    {
        await Wait.NextFrame();
        Prewarm(amount);
    }
}
