using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Foundations.Signals;

/// <summary>A rack shelf was stocked.</summary>
public readonly record struct ResourceItemAddedSignal(ItemType ItemType, int Quantity);

public readonly record struct AllMachinesCountChangedSignal;

public readonly record struct ReservedMachinesCountChangedSignal;

/// <summary>One for each step of a repair.</summary>
public readonly record struct RepairHappenedSignal;

public readonly record struct WashingMachineNeedsRepairSignal;
