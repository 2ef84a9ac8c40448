/*
 * Keeps its storage of spots in step with the item producer's events: a created view that is a
 * waiting spot is added, and a removed one is dropped. Requests and releases go straight to that
 * storage, which holds all the seating state.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Player.Placement;

namespace Tarnwick.Laundry.Equipment.Furnishings.Waiting;

/// <summary>Seats waiters on the spots that the player has placed, passing over one that is being carried.</summary>
public sealed class WaitingSpotHandler : IDefferedTargetProducer
{
    /// <summary>
    /// A spot without an IPickable gives null here, which differs from false, so it counts as
    /// placed.
    /// </summary>
    private readonly WaitingSpotStorage _storage = new(static spot => spot.Owner.Get<IPickable>()?.IsPlaced != false);

    public WaitingSpotHandler(IItemProducer producer)
    {
        producer.OnViewCreatedEvent += OnViewCreated;
        producer.OnViewRemovedEvent += OnViewRemoved;
    }

    public SceneObject? GetTarget(IWaiter waiter, out SceneObject? lookAtPoint) => _storage.GetTarget(waiter, out lookAtPoint);

    public void Release(IWaiter waiter) => _storage.Release(waiter);

    public void ReleaseAll() => _storage.ReleaseAll();

    private void OnViewCreated(Item view)
    {
        if (view is WaitingSpot spot)
            _storage.Add(spot);
    }

    private void OnViewRemoved(Item view)
    {
        if (view is WaitingSpot spot)
            _storage.Remove(spot);
    }
}
