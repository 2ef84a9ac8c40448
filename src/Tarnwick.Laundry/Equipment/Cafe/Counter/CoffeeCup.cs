namespace Tarnwick.Laundry.Equipment.Cafe.Counter;

/// <summary>A coffee from the machine, in its cup.</summary>
public sealed class CoffeeCup : FoodItem;
