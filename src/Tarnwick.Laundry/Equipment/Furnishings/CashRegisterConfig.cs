/*
 * Each read of ItemDTO builds a new register record that starts with no coins.
 */
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Furnishings;

public sealed class CashRegisterConfig : FurnitureConfig
{
    public override ItemDTO ItemDTO => new CashRegisterDTO(Id, GetNewGuid(), 0);
}
