using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Furnishings;

public class FurnitureConfig : ItemDataConfig
{
    /// <summary>What each placed piece adds to the tip multiplier.</summary>
    public float TipBonus { get; init; }

    public override ItemCategory Category => ItemCategory.Furniture;

    public override ItemDTO ItemDTO => new FurnitureDTO(Id, GetNewGuid());
}
