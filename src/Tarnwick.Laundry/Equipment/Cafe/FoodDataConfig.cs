using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Cafe;

/// <summary>A cafe good as it stands in the world.</summary>
public class FoodDataConfig : ItemDataConfig
{
    public override ItemCategory Category => ItemCategory.Foods;

    public override ItemDTO ItemDTO => new PlaceholderItemDTO(Id, GetNewGuid());

    /// <summary>The prices of one serving; its revenue is what the cafe earns when the serving is sold.</summary>
    public required ItemProduct Product { get; init; }
}
