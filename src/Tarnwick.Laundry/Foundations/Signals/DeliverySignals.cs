using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Deliveries;

namespace Tarnwick.Laundry.Foundations.Signals;

/// <summary><paramref name="Items"/> holds one configuration identifier for every unit ordered.</summary>
public readonly record struct DeliveryOrderCreatedSignal(List<int> Items);

/// <summary>A delivery has set off. <paramref name="DeliveryTime"/> is the frame clock's time of its arrival.</summary>
public readonly record struct DeliveryOrderAddedSignal(DeliveryOrder Order, float DeliveryTime);

public readonly record struct DeliveryArrivedSignal(DeliveryOrder Order);

public readonly record struct SkipCurrentDeliveryWithAdSignal;

public readonly record struct SkipCurrentDeliveryWithEnergySignal;

public readonly record struct BoxGrabbedSignal(BoxType Type);

public readonly record struct BoxDroppedSignal(BoxType Type);

/// <summary>The carried box was placed, unpacked or recycled.</summary>
public readonly record struct BoxPlacedSignal;

/// <summary>Delivered at once: the box is in the registry by the time its maker returns it.</summary>
public readonly record struct BoxCreatedSignal(BoxView View);

/// <summary>Delivered at once. The box leaves play and the registry, though its object may still be seen for a moment.</summary>
public readonly record struct BoxRemovedSignal(ITransferable View);

/// <summary>Delivered at once, after <see cref="BoxRemovedSignal"/>: the box's object goes back to the pool.</summary>
public readonly record struct BoxDespawnSignal(ITransferable View);
