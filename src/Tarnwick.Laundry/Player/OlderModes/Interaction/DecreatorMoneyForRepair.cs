using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;

namespace Tarnwick.Laundry.Player.OlderModes.Interaction;

/// <summary>Pays for the older repair mode's steps, and for no more than the player has.</summary>
public sealed class DecreatorMoneyForRepair(IPurchaseService purchaseService, RepairPrice repairPrice)
{
    /// <summary>Returns how many of the units asked for were paid for.</summary>
    public int TryRepairAndSpend(int amountRepair)
    {
        var cost = (int)MathF.Round(repairPrice.Price * amountRepair, MidpointRounding.ToEven);
        var balance = purchaseService.GetMoneyAmount(repairPrice.MoneyType)?.Amount ?? 0;
        if (balance >= cost)
        {
            Spend(cost);
            return amountRepair;
        }

        Spend(balance);
        return (int)MathF.Round(balance / repairPrice.Price, MidpointRounding.ToEven);
    }

    private void Spend(int amount) =>
        purchaseService.TryPurchase(new(new(repairPrice.MoneyType, amount), OperationType.REPAIR));
}
