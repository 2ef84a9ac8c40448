using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;

namespace Tarnwick.Laundry.Equipment.Items;

/// <param name="Transaction">What one unit costs.</param>
/// <param name="RevenueTransaction">What one use or serving earns.</param>
public sealed record ItemProduct(Transaction Transaction, Transaction RevenueTransaction) : ISellable
{
    public ItemProduct(int price, int revenue = 0)
        : this(Transaction.Coins(price), Transaction.Coins(revenue))
    {
    }

    public Operation SellOperation => new(Transaction, OperationType.ITEM_SELL);
}
