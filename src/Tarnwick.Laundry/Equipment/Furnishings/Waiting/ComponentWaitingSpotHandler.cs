using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Equipment.Furnishings.Waiting;

/// <summary>Seats waiters on a fixed set of spots that are part of the scene.</summary>
public sealed class ComponentWaitingSpotHandler(IReadOnlyList<WaitingSpot> spots) : Component, IDefferedTargetProducer
{
    private readonly WaitingSpotStorage _storage = new(static spot => !spot.IsDestroyed);

    public void Init()
    {
        foreach (var spot in spots)
            _storage.Add(spot);
    }

    public SceneObject? GetTarget(IWaiter waiter, out SceneObject? lookAtPoint) => _storage.GetTarget(waiter, out lookAtPoint);

    public void Release(IWaiter waiter) => _storage.Release(waiter);

    public void ReleaseAll() => _storage.ReleaseAll();
}
