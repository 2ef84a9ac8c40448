/*
 * Serves waiting spots with the plain furniture model that it inherits.
 */
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Registry.Strategies;

public sealed class WaitingSpotStrategy : FurnitureStrategy
{
    public override ItemType Type => ItemType.WAITING_SPOT;
}
