/*
 * Tests money, experience, orders and licences through the services of a running game. Each test
 * starts from a prepared save, acts on services fetched from the player, and reads the outcome
 * from the wallet, the ranks, the accounts, the screen or the save records. Some go on through a
 * relaunch or a night, so that what was kept is checked as well as what was done.
 */
using Tarnwick.Content.Balance;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Game.Licenses;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Washing;
using Tarnwick.Laundry.Player.Home;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Scenarios;

/// <summary>The services as the real scene composes them.</summary>
public sealed class EconomyTests : IDisposable
{
    private readonly Player _player = new();

    /// <summary>
    /// Fetches the wallet anew at each reading, because a relaunch brings a new one. A missing
    /// amount reads as zero.
    /// </summary>
    private int Money => _player.See<ILocalWallet>().GetAmount(MoneyType.SOFT_MONEY_COIN) ?? 0;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void BuyingAndSellingBackLosesMoneyAndTheLossIsSaved()
    {
        var washer = SampleItems.Washer(price: 200).Product;
        _player.StartFrom(new() { Money = 200 });

        _player.See<IPurchaseService>().TryPurchase(new(washer.Transaction, OperationType.ITEM_BUY));
        _player.See<ISellService>().Sell(washer, 1);
        // The washer cost all 200 coins, so what is left is the sale's return alone. It is read
        // before the relaunch, to be compared with what the save brings back.
        var left = Money;
        _player.Relaunch();
        _player.ContinueGame();

        Assert.InRange(left, 1, 199);
        Assert.Equal(left, Money);
    }

    [Fact]
    public void ARejectedOrderCostsExperienceAndIsForgottenOvernight()
    {
        _player.StartFrom(new() { Experience = 50 });
        // Swapped in the scene's container before the processor is fetched from it, so that the
        // rejected order is a plain one.
        _player.World.Scenes.Active.Container.Rebind<IOrderGenerator<LaundryOrder>>(new PlainOrders());
        var orders = _player.See<OrderProcessor<LaundryOrder>>();

        orders.RejectOrder(orders.CreateOrder(new SampleCustomer()));
        _player.See<GameLoop>().EndDay();

        Assert.Equal(50 - Progression.OrderExperience.Data.DecreaseAmount, _player.See<RankWrapper>().GetCurrentExperience());
        Assert.Equal(1, _player.See<ClientAccounting>().CountNegativeClients);
        Assert.False(orders.HasAnyOrder());
    }

    /// <summary>
    /// In the first case 20 coins more would pass the largest int, and the balance must stop there.
    /// In the second the debt is as deep as an int goes, and adding 20 is an ordinary sum.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 1, 1, 1_000_000_000, int.MaxValue)]
    [InlineData(int.MinValue, 1_001, 0, int.MinValue + 20)]
    public void AbsurdNumbersInASaveNeitherWrapNorStopTheGame(int money, int level, int experience, int expected)
    {
        _player.StartFrom(new() { Money = money, Level = level, Experience = experience, Day = 999_999, TimeOfDay = 1f });
        _player.See<ILocalWalletHandler>().AddIncome(new(Transaction.Coins(20), OperationType.INCOME));
        _player.See<RankWrapper>().AddExperience(20);
        _player.See<IViewportHandler>().HideAll();
        _player.See<CarHandler>().TrySleep();
        _player.StartNextDay();

        // Read after the night, so neither the income nor the change of day may have wrapped the
        // balance.
        Assert.Equal(expected, Money);
        Assert.True(_player.Sees("MAX") && _player.Sees("Day 1000000"));
    }

    [Fact]
    public void ASaveWithALicenceThatTheGameLacksStillOpensAndKeepsIt()
    {
        // One above the highest level in the game, so it stays unknown when licences are added.
        var unknown = Licenses.All.Max(license => license.Level) + 1;

        _player.StartFrom(new() { Edit = records => records.GetData<LicenseData>().BoughtLicenses = [unknown] });
        _player.See<ILicensesService>().CheckForExistingLicenses();

        // The check adds the first licence behind the unknown one; the order counts in this
        // comparison.
        Assert.Equal([unknown, 1], _player.See<IReadonlyAggregator>().GetData<LicenseData>().BoughtLicenses);
    }
}
