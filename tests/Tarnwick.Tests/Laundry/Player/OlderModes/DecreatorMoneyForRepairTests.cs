/*
 * Checks what DecreatorMoneyForRepair charges for a number of repair units and how many it reports
 * as repaired, against a wallet that records the payments.
 */
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Player.OlderModes.Interaction;

namespace Tarnwick.Tests.Laundry.Player.OlderModes;

public sealed class DecreatorMoneyForRepairTests
{
    /// <summary>
    /// Halves go to the even coin: 5 × 0.5 = 2.5 costs 2, while 7 × 0.5 = 3.5 costs 4. With 4 coins
    /// against a cost of 6, all 4 are paid and 4 / 0.6 = 6.67 gives 7 units.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 0.6f, 6, 10, 94)]
    [InlineData(100, 5, 0.5f, 2, 5, 98)]
    [InlineData(100, 7, 0.5f, 4, 7, 96)]
    [InlineData(4, 10, 0.6f, 4, 7, 0)]
    [InlineData(0, 10, 0.6f, 0, 0, 0)]
    public void AStepCostsItsUnitsAtTheNearestEvenCoinAndAShortWalletPaysAllItHasForFewerUnits(
        int balance, int units, float price, int paid, int repaired, int left)
    {
        Wallet wallet = new(balance);

        var done = new DecreatorMoneyForRepair(wallet, new(price, MoneyType.SOFT_MONEY_COIN)).TryRepairAndSpend(units);

        Assert.Equal((paid, repaired, left), (wallet.Paid, done, wallet.Balance));
    }

    private sealed class Wallet(int balance) : IPurchaseService
    {
        public int Balance { get; private set; } = balance;

        public int Paid { get; private set; }

        /// <summary>
        /// Takes the amount without checking the balance, so an overcharge would show as a negative
        /// balance in the assertion.
        /// </summary>
        public void TryPurchase(Operation operation, Action? onSeccessed = null, Action? onFailed = null)
        {
            Assert.Equal(OperationType.REPAIR, operation.Type);
            (Balance, Paid) = (Balance - operation.Amount, Paid + operation.Amount);
            onSeccessed?.Invoke();
        }

        public bool CheckPurchaseAvailable(Transaction transaction) => transaction.GetCost() <= Balance;

        public MoneyAmount? GetMoneyAmount(MoneyType moneyType) => new(moneyType, Balance);
    }
}
