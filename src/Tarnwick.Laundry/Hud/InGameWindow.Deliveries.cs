/*
 * Feeds the delivery timer from signals: an order added starts its entry, and its arrival removes
 * it. The subscriptions follow the window's OnEnabled and OnDisabled, which call the two methods
 * here.
 */
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Hud.Deliveries;

namespace Tarnwick.Laundry.Hud;

public sealed partial class InGameWindow
{
    public required DeliveryTimerWidget DeliveryTimer { get; init; }

    public required EnergyCounterWidget EnergyCounter { get; init; }

    private void SubscribeDeliveries()
    {
        SignalsHub.AddListener<DeliveryOrderAddedSignal>(OnDeliveryAdded);
        SignalsHub.AddListener<DeliveryArrivedSignal>(OnDeliveryArrived);
    }

    private void UnsubscribeDeliveries()
    {
        SignalsHub.RemoveListener<DeliveryOrderAddedSignal>(OnDeliveryAdded);
        SignalsHub.RemoveListener<DeliveryArrivedSignal>(OnDeliveryArrived);
    }

    private void OnDeliveryAdded(DeliveryOrderAddedSignal signal) => DeliveryTimer.AddOrder(signal.Order, signal.DeliveryTime);

    /// <summary>
    /// Passes on the signal's order, as the adding did, since the order is what tells the timer
    /// which entry to drop.
    /// </summary>
    private void OnDeliveryArrived(DeliveryArrivedSignal signal) => DeliveryTimer.RemoveOrder(signal.Order);
}
