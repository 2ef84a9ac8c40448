/*
 * Sorts item configs into broad groups, with None as the enum's default value.
 */
namespace Tarnwick.Laundry.Equipment.Items;

public enum ItemCategory
{
    None = 0,
    Devices = 1,
    Furniture = 2,
    Foods = 3,
    Chemicals = 4,
    Racks = 5,
    DevicesServices = 6,
}
