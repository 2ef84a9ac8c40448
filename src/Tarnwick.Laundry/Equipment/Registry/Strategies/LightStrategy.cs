/*
 * Serves lights with the plain furniture model that it inherits.
 */
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Registry.Strategies;

public sealed class LightStrategy : FurnitureStrategy
{
    public override ItemType Type => ItemType.LIGHT;
}
