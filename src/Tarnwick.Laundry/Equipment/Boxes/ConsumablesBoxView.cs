using Tarnwick.Laundry.Equipment.Grids;

namespace Tarnwick.Laundry.Equipment.Boxes;

/// <summary>A pack of one consumable, whose goods stand in its grid and go one by one onto shelves.</summary>
public sealed class ConsumablesBoxView : BoxView
{
    public required ItemsGridView Grid { get; init; }

    public override BoxType Type => BoxType.ConsumablesBox;

    public int ItemsCount => Grid.Items.Count;

    public override BoxItemData CreateItemData() => Describe(new ConsumablesBoxItemData
    {
        ItemsCount = ItemsCount,
        ItemId = Grid.Items.Count > 0 ? Grid.Items[0].ItemId : 0,
    });
}
