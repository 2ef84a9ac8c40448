using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Racks;

/// <summary>The stock of one shelf.</summary>
public sealed class RackShelfData
{
    /// <summary>The config id of the only item that the shelf accepts.</summary>
    public int? SpecificItemId { get; set; }

    public ItemType ItemType { get; set; }
    public int Amount { get; set; }

    /// <summary>Promised to customers who are on their way.</summary>
    public int ReservedAmount { get; set; }

    public int AvailableAmount => Amount - ReservedAmount;

    public void Reset() => (ItemType, Amount, ReservedAmount) = (ItemType.NONE, 0, 0);

    public RackShelfData Copy() => (RackShelfData)MemberwiseClone();
}
