using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Cafe;

/// <summary>A dish made of ingredients, with the name and icon under which it is offered.</summary>
public abstract class Recipe<T> : FoodDataConfig
{
    public required T[] Ingredients { get; init; }

    public required ItemView View { get; init; }
}
