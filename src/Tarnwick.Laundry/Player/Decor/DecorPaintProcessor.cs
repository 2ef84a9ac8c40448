/*
 * Hands a material's price to the purchase service, along with the caller's action for success and
 * OnFailedPay for failure. IsCanPay only compares, and takes no money.
 */
using Tarnwick.Laundry.Framework.Feedbacks;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Hud.Notices;

namespace Tarnwick.Laundry.Player.Decor;

/// <summary>Charges for a coat of paint, and tells the player when the wallet will not stretch to it.</summary>
public sealed class DecorPaintProcessor(IPurchaseService purchaseService, TextColorConfig rollerNoMoney, MiniNoticeWrapper miniNoticeWrapper)
{
    public event Action? OnFailPay;

    public void TryPayApplingDecor(SurfaceMaterialConfig config, Action onSuccess) =>
        purchaseService.TryPurchase(new(config.Price, OperationType.ITEM_BUY), onSuccess, OnFailedPay);

    /// <summary>
    /// A kind of money with no recorded amount counts as 0, and an amount equal to the cost is
    /// enough.
    /// </summary>
    public bool IsCanPay(SurfaceMaterialConfig config) =>
        (purchaseService.GetMoneyAmount(config.Price.MoneyType)?.Amount ?? 0) >= config.Price.GetCost();

    public void OnFailedPay()
    {
        miniNoticeWrapper.ShowNotificate("loc_no_money", rollerNoMoney.ColorText);
        OnFailPay?.Invoke();
    }
}
