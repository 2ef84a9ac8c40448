/*
 * Keys the factory and template that a box is made from.
 */
namespace Tarnwick.Laundry.Equipment.Boxes;

public enum BoxType
{
    ConsumablesBox = 0,
    FurnitureBox = 1,
    DecorBox = 2,
}
