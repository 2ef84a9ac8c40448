/*
 * Files a device under the type of its data config instead of its own class, and refuses an item
 * without one.
 */
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Game.Unlocks;

public sealed class DeviceUnlockbleConfig(int requiredLevel, ItemConfig itemConfig)
    : UnlockableContentBase(requiredLevel, itemConfig)
{
    public override Type RequiredType { get; } =
        itemConfig.DataConfig?.GetType() ?? throw new ArgumentException("A device needs a data config.", nameof(itemConfig));
}
