using Tarnwick.Laundry.Equipment.Deliveries;

namespace Tarnwick.Laundry.Hud.Deliveries;

/// <param name="FireTime">The frame clock's scaled time at which the delivery arrives.</param>
public sealed record DeliveryTimerItem(DeliveryOrder Order, float FireTime);
