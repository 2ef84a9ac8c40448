/*
 * Restores durability in one method and charges for it in the other; neither calls the other, so a
 * paid repair needs both.
 */
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;

namespace Tarnwick.Laundry.Equipment.Upkeep;

public static class ItemRepairUtility
{
    public static void Repair(IRepairable repairable, int repairValue, Action? onSuccess)
    {
        // At full durability it returns here, so neither the callback nor the signal is reached.
        if (repairable.IsMaxDurability)
            return;

        repairable.TryRepair(repairValue, onSuccess);
        SignalsHub.DispatchAsync(new RepairHappenedSignal());
    }

    /// <summary>Pays for one step. A player who cannot afford it pays all they have.</summary>
    public static void SpendOnRepair(IPurchaseService purchaseService, int repairValue, RepairPrice repairPrice)
    {
        // Halves round to the even number: 5 points at 0.5 make 2.5, which costs 2.
        var cost = (int)MathF.Round(repairValue * repairPrice.Price);
        var balance = purchaseService.GetMoneyAmount(repairPrice.MoneyType)?.Amount ?? 0;
        purchaseService.TryPurchase(new(new(repairPrice.MoneyType, Math.Min(cost, balance)), OperationType.REPAIR));
    }
}
