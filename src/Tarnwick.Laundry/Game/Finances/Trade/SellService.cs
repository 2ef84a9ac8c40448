using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Binding;

namespace Tarnwick.Laundry.Game.Finances.Trade;

public sealed class SellService(ILocalWallet wallet, SaleTerms terms, IItemConfigWrapper configs)
    : ISellService, IContainerConstructable
{
    public bool IsSellingAvailable { get; set; }

    public void Sell(ISellable sellable, int amount)
    {
        var operation = sellable.SellOperation;
        if (operation.Amount > 0)
            wallet.Add(new(Prepare(operation, amount), operation.Type));
    }

    public string GetSellPrice(ISellable sellable, int amount, string format) =>
        Prepare(sellable.SellOperation, Math.Max(amount, 1)).ToString(format);

    public bool CanSell(Item sellableItem) => IsSellingAvailable
        && sellableItem.IsSellable
        && configs.Configs.GetValueOrDefault(sellableItem.Id)?.Product.SellOperation.Amount > 0;

    // One unit is rounded first, so that several fetch the same together as one by one.
    private Transaction Prepare(Operation operation, int amount) => operation.AsTransaction() * terms.PriceMultiplier * amount;
}
