/*
 * Builds the model of a cash register, which starts with 0 coins when the saved form is not a
 * CashRegisterDTO.
 */
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Registry.Strategies;

public sealed class CashRegisterStrategy : FurnitureStrategy
{
    public override ItemType Type => ItemType.CASH_REGISTER;

    protected override ItemModel GetModel(FurnitureDTO dto) =>
        new CashRegisterItemModel(dto.Id, dto.Guid, (dto as CashRegisterDTO)?.CoinAmount ?? 0);
}
