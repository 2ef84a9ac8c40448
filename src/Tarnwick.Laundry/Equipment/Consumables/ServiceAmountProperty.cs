namespace Tarnwick.Laundry.Equipment.Consumables;

public readonly record struct ServiceAmountProperty(ServiceEnum ServiceEnum, int Amount);
