/*
 * Gives the cafe's goods an enum of their own, with each value taken from ItemType so that a cast
 * keeps the same good. The cast is unchecked: an ItemType without a counterpart here becomes a
 * FoodEnum value that has no name.
 */
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Cafe;

/// <summary>The cafe's goods. An <see cref="ItemType"/> converts to one by a cast.</summary>
public enum FoodEnum
{
    /// <summary>
    /// FoodShelfView falls back to this when its config is not a FoodConfig.
    /// </summary>
    NONE = ItemType.NONE,

    AMERICANO = ItemType.AMERICANO,
    ESPRESSO = ItemType.ESPRESSO,
    CAPPUCCINO = ItemType.CAPPUCCINO,
    LATTE = ItemType.LATTE,
    MOCCA = ItemType.MOCCA,
    BUBBLE_COFFEE = ItemType.BUBBLE_COFFEE,

    SODA_1 = ItemType.SODA_1,
    SODA_2 = ItemType.SODA_2,
    SODA_3 = ItemType.SODA_3,
    SODA_4 = ItemType.SODA_4,
    SODA_5 = ItemType.SODA_5,
    SODA_6 = ItemType.SODA_6,

    JUICE_1 = ItemType.JUICE_1,
    JUICE_2 = ItemType.JUICE_2,
    JUICE_3 = ItemType.JUICE_3,
    JUICE_4 = ItemType.JUICE_4,
    JUICE_5 = ItemType.JUICE_5,
    JUICE_6 = ItemType.JUICE_6,

    EDIBLE_1 = ItemType.EDIBLE_1,
    EDIBLE_2 = ItemType.EDIBLE_2,
    EDIBLE_3 = ItemType.EDIBLE_3,
    EDIBLE_4 = ItemType.EDIBLE_4,
    EDIBLE_5 = ItemType.EDIBLE_5,
    EDIBLE_6 = ItemType.EDIBLE_6,
}
