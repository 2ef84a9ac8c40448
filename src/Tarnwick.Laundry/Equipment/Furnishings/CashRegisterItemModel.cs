using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Sessions.Records;

namespace Tarnwick.Laundry.Equipment.Furnishings;

/// <summary>A register's item, which holds the tips of its jar and so saves them with the register.</summary>
public sealed class CashRegisterItemModel(int id, Guid guid, int coinAmount) : FurnitureItemModel(id, guid), IMoneyStorable
{
    /// <summary>Raised whenever the tips change, whoever changed them, so that whatever shows them can follow.</summary>
    public event Action? OnTipsChanged;

    public Transaction TipsAmount { get; private set; } = Transaction.Coins(coinAmount);

    public bool HasMoney => TipsAmount.GetCost() > 0;

    public void Store(Transaction money)
    {
        TipsAmount += money;
        SaveRequest.For<ItemData>();
        OnTipsChanged?.Invoke();
    }

    public Transaction Get() => TipsAmount;

    public Transaction Take()
    {
        var taken = (Transaction)TipsAmount.Clone();
        TipsAmount.Reset();
        SaveRequest.For<ItemData>();
        OnTipsChanged?.Invoke();
        return taken;
    }

    public override ItemDTO AsDTO() => new CashRegisterDTO(Id, Guid, TipsAmount.GetCost());
}
