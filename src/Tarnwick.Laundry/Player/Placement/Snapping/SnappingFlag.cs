/*
 * Flags that Snapper compares: a carried 6 does not line up with a neighbour's 4, since 6 & ~4
 * leaves 2.
 */
namespace Tarnwick.Laundry.Player.Placement.Snapping;

[Flags]
public enum SnappingFlag
{
    None = 0,
    Devices = 2,
    Furniture = 4,
}
