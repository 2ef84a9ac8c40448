/*
 * Adds no fields, as the inherited ItemId already names the packed item.
 */
namespace Tarnwick.Laundry.Equipment.Boxes;

public sealed class FurnitureBoxItemData : BoxItemData
{
    public override BoxType Type => BoxType.FurnitureBox;
}
