using Tarnwick.Laundry.Equipment.Boxes;

namespace Tarnwick.Laundry.Foundations.Signals;

/// <summary><paramref name="Items"/> holds one configuration identifier for every unit ordered.</summary>
public readonly record struct DeliveryOrderCreatedSignal(List<int> Items);

public readonly record struct SkipCurrentDeliveryWithAdSignal;

public readonly record struct SkipCurrentDeliveryWithEnergySignal;

public readonly record struct BoxGrabbedSignal(BoxType Type);

public readonly record struct BoxDroppedSignal(BoxType Type);

/// <summary>The carried box was placed, unpacked or recycled.</summary>
public readonly record struct BoxPlacedSignal;
