namespace Tarnwick.Laundry.Equipment.Cafe;

/// <summary>A coffee: what it takes from the stock and how long the machine makes it.</summary>
public sealed class RecipeCoffee : Recipe<IngredientAmount<FoodEnum>>
{
    /// <summary>Seconds of game time.</summary>
    public required float TimeCooking { get; init; }
}
