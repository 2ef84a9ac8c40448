namespace Tarnwick.Laundry.Equipment.Boxes;

public sealed class ConsumablesBoxItemData : BoxItemData
{
    public override BoxType Type => BoxType.ConsumablesBox;

    public int ItemsCount { get; set; }
}
