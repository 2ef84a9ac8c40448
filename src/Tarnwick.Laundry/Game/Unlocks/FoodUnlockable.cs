/*
 * Keeps the base's key, so foods are filed under this class itself.
 */
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Game.Unlocks;

public sealed class FoodUnlockable(int requiredLevel, ItemConfig itemConfig) : UnlockableContentBase(requiredLevel, itemConfig);
