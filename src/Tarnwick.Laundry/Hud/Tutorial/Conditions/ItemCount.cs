using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Hud.Tutorial.Conditions;

/// <summary>How many of one item the tutorial lets the player buy.</summary>
public readonly record struct ItemCount(ItemConfig ItemModel, int Count);
