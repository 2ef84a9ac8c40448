using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Game.Finances;

namespace Tarnwick.Laundry.Equipment.Furnishings;

public sealed class CashRegisterItemModel(int id, Guid guid, int coinAmount) : FurnitureItemModel(id, guid), IMoneyStorable
{
    public Transaction TipsAmount { get; private set; } = Transaction.Coins(coinAmount);

    public bool HasMoney => TipsAmount.GetCost() > 0;

    public void Store(Transaction money) => TipsAmount += money;

    public Transaction Get() => TipsAmount;

    public Transaction Take()
    {
        var taken = (Transaction)TipsAmount.Clone();
        TipsAmount.Reset();
        return taken;
    }

    public override ItemDTO AsDTO() => new CashRegisterDTO(Id, Guid, TipsAmount.GetCost());
}
