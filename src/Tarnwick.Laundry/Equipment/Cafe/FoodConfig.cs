using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Cafe;

/// <summary>
/// The kind of a cafe good. Its <see cref="ItemConfig.Type"/> is the good's <see cref="FoodEnum"/>, and one bought pack adds
/// <see cref="ItemConfig.CountInPack"/> servings to the stock.
/// </summary>
public sealed class FoodConfig : ItemConfig;
