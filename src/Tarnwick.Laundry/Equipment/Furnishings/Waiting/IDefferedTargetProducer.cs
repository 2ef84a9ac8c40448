using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Equipment.Furnishings.Waiting;

/// <summary>Hands out places to wait at. A waiter keeps the same one until it is released.</summary>
public interface IDefferedTargetProducer
{
    /// <summary>Where to stand and what to face; null when every place is taken.</summary>
    SceneObject? GetTarget(IWaiter waiter, out SceneObject? lookAtPoint);

    void Release(IWaiter waiter);

    void ReleaseAll();
}
