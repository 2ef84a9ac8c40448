using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Game.Finances;

namespace Tarnwick.Laundry.Equipment.Upkeep;

/// <summary>Moves the coins in a machine to the wallet, in two steps.</summary>
public static class CashCollectableUtility
{
    /// <summary>Returns the coins that were really given up.</summary>
    public static int DecreaseMoney(IMoneyCollectable? collectable, int amount) =>
        collectable?.TryTakeMoney(Transaction.Coins(amount))?.GetCost() ?? 0;

    public static void SendToAccount(ILocalWalletHandler walletHandler, int amount)
    {
        if (amount > 0)
            walletHandler.AddIncome(new(Transaction.Coins(amount), OperationType.INCOME));
    }
}
