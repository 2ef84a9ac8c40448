/*
 * Checks the wallet together with the services that move money through it: PurchaseService takes
 * money out, SellService puts it in, and WalletTransactionLogger records both. The tests share a
 * wallet of 100 coins. Loggers and handlers are attached before the money moves, since they learn
 * of it through the wallet's events.
 */
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Balances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Laundry.Game;

public sealed class WalletTests
{
    private const MoneyType Coin = MoneyType.SOFT_MONEY_COIN;

    private readonly LocalWallet _wallet = new(new([new FinanceModel(Coin, 100)]));

    /// <summary>
    /// The callbacks read the balance as they run, so the success row of 0 proves that the money
    /// was gone by then. The list also shows that one callback runs, once. A cost of -20 succeeds
    /// but adds nothing to the wallet.
    /// </summary>
    [Theory]
    [InlineData(100, true, 0)]
    [InlineData(101, false, 100)]
    [InlineData(-20, true, 100)]
    public void APurchaseIsPaidBeforeItSucceedsAndNeverOverdraws(int cost, bool succeeds, int left)
    {
        List<(bool, int?)> outcomes = [];

        new PurchaseService(_wallet).TryPurchase(
            Buy(cost), () => outcomes.Add((true, _wallet.GetAmount(Coin))), () => outcomes.Add((false, _wallet.GetAmount(Coin))));

        Assert.Equal([(succeeds, left)], outcomes);
    }

    [Fact]
    public void ACurrencyWithoutABalanceCanNeitherBeEarnedNorSpent()
    {
        // This wallet has no currencies at all. Income is dropped silently and even a purchase for
        // zero is refused, whereas removing money directly throws.
        LocalWallet wallet = new(new());

        wallet.AddIncome(Income(5));

        Assert.False(wallet.CanPurchase(Transaction.Coins(0)));
        Assert.Null(new PurchaseService(wallet).GetMoneyAmount(Coin));
        Assert.Throws<ArgumentException>(() => wallet.Remove(Buy(1)));
    }

    [Fact]
    public void TheDaysLogSumsByKindAndLeavesOutIncomesOfNothing()
    {
        WalletTransactionLogger log = new(_wallet);
        List<int> popUps = [], balances = [];
        log.OnLoggedEvent += operation => popUps.Add(operation.Amount);
        _wallet.OnWalletUpdatedEvent += all => balances.Add(all[Coin]);

        _wallet.Remove(Buy(30));
        // Only the 7 counts. Incomes of 0 and -3 reach neither the log nor the balance event, so
        // both lists have three entries: 100 - 30 = 70, then 77, then 57.
        foreach (var income in new[] { 0, 7, -3 })
            _wallet.AddIncome(Income(income));
        _wallet.Remove(Buy(20));

        Assert.Equal([30, 7, 20], popUps);
        Assert.Equal([70, 77, 57], balances);
        Assert.Equal(50, log.Sum(OperationType.ITEM_BUY, Coin).GetCost());

        log.Clean();
        Assert.Empty(log.Slice(OperationType.ITEM_BUY));
    }

    /// <summary>
    /// One unit at half of 15 is 7.5, rounded to 8, and three make 24; rounding the total of 22.5
    /// would give 22. For an amount of 0 the price of one unit is shown, but nothing is earned.
    /// </summary>
    [Theory]
    [InlineData(15, 3, "24$", 24)]
    [InlineData(15, 0, "8$", 0)]
    [InlineData(0, 2, "0$", 0)]
    public void ASaleRoundsThePriceOfOneUnitFirst(int price, int amount, string shown, int earned)
    {
        var washer = SampleItems.Washer(price: price);
        using Stage stage = new();
        SellService sales = new(_wallet, new(0.5f), SampleItems.Catalogue(washer), new ViewportHandler(stage.World.Focus));
        WalletTransactionLogger log = new(_wallet);

        sales.Sell(washer.Product, amount);

        Assert.Equal(shown, sales.GetSellPrice(washer.Product, amount, "VCH"));
        Assert.Equal((100 + earned, earned), (_wallet.GetAmount(Coin), log.Sum(OperationType.ITEM_SELL, Coin).GetCost()));
    }

    private static Operation Buy(int cost) => new(Transaction.Coins(cost), OperationType.ITEM_BUY);

    private static Operation Income(int cost) => new(Transaction.Coins(cost), OperationType.INCOME);
}
