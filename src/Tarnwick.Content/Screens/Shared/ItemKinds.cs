using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Naming;

namespace Tarnwick.Content.Screens.Shared;

public static class ItemKinds
{
    /// <summary>A kind that is not listed is called an object.</summary>
    public static TranslateTypeItem Names { get; } = new(
    [
        new(ItemType.WASHING_MACHINE, "Kinds/washer"),
        new(ItemType.DRYER, "Kinds/dryer"),
        new(ItemType.IRONING_BOARD, "Kinds/ironingBoard"),
    ]);
}
