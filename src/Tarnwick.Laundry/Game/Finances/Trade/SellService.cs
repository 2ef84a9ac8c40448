using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Hud.Tablet.Warehouse;

namespace Tarnwick.Laundry.Game.Finances.Trade;

/// <summary>
/// Credits sales. A placed item is offered through <see cref="SellItemSignal"/>: the player confirms the sale of that one
/// unit in the sale window, and the sender's callback runs only once the money is in.
/// </summary>
public sealed class SellService(ILocalWallet wallet, SaleTerms terms, IItemConfigWrapper configs, IViewportHandler viewport)
    : ISellService, IInitializable, IContainerConstructable
{
    public bool IsSellingAvailable { get; set; }

    // The hub is the scene's, so the subscription ends with it.
    public void Initialize() => SignalsHub.AddListener<SellItemSignal>(OnSellItem);

    public void Sell(ISellable sellable, int amount)
    {
        var operation = sellable.SellOperation;
        if (operation.Amount > 0)
            wallet.Add(new(Prepare(operation, amount), operation.Type));
    }

    public void Sell(ItemConfig config, Action? success) =>
        viewport.GetWindow<ConfirmSaleProductPopUp>()?.OpenPopup(config, 1, _ => success?.Invoke());

    public string GetSellPrice(ISellable sellable, int amount, string format) =>
        Prepare(sellable.SellOperation, Math.Max(amount, 1)).ToString(format);

    public bool CanSell(Item sellableItem) => IsSellingAvailable
        && sellableItem.IsSellable
        && configs.Configs.GetValueOrDefault(sellableItem.Id)?.Product.SellOperation.Amount > 0;

    private void OnSellItem(SellItemSignal signal) => Sell(signal.Config, () =>
    {
        Sell(signal.Config.Product, 1);
        signal.Success?.Invoke();
    });

    // One unit is rounded first, so that several fetch the same together as one by one.
    private Transaction Prepare(Operation operation, int amount) => operation.AsTransaction() * terms.PriceMultiplier * amount;
}
