using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Equipment.Cafe.Counter;

/// <summary>Marks a stand of the cafe's goods in the scene; the stock reaches the shelf through its <see cref="FoodShelfView"/>.</summary>
public sealed class ShelfFoodHandler : Component;
