namespace Tarnwick.Laundry.Equipment.Shops;

/// <summary>What a shop counter sells.</summary>
public enum ShopType
{
    DEVICE = 0,
    FOOD = 1,
    CONSUMABLE = 2,
    CAFE = 3,
}
