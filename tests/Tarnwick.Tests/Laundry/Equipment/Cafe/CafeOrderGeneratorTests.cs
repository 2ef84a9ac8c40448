/*
 * Checks which goods a cafe order asks for and how a served tray is judged against it. The
 * Generator helper unlocks the given goods and builds a one-row amount table, so the number wanted
 * is certain and only the choice of goods is left to chance. The tray test wraps such a generator
 * in a CafeOrderProcessor and reads the decision both from the callback and from the stored
 * status.
 */
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Cafe.Orders;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Randomness;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Game.Unlocks;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Generation;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Samples;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Equipment.Cafe;

public sealed class CafeOrderGeneratorTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly DataAggregator _records = new();
    private readonly RankWrapper _rank;

    public CafeOrderGeneratorTests()
    {
        _stage.Open(_ => { });
        _records.AddData(new RankModel());
        _rank = new(_records, new(MaxRank: 2, [new(1, 10)]));
    }

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The number drawn is the smallest of the wanted amount, the goods on sale and 3: wanting 5
    /// with 2 on sale gives 2, and wanting 5 with 5 on sale gives 3.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { ItemType.SODA_1, ItemType.JUICE_2 }, 0)]
    [InlineData(5, new ItemType[0], 0)]
    [InlineData(5, new[] { ItemType.SODA_1, ItemType.JUICE_2 }, 2)]
    [InlineData(5, new[] { ItemType.SODA_1, ItemType.JUICE_2, ItemType.EDIBLE_3, ItemType.SODA_4, ItemType.JUICE_5 }, 3)]
    public void AnOrderHoldsNoMoreGoodsThanAreOnSaleOrFitTheCard(int wanted, ItemType[] onSale, int drawn)
    {
        var order = Generator(wanted, onSale).Generate();

        Assert.Equal(drawn, order.Count);
        Assert.Equal(drawn, order.Select(good => good.Food).Distinct().Count());
        // The cast works because a food and its item type share the same number.
        Assert.All(order, good => Assert.Contains((ItemType)good.Food, onSale));
    }

    [Fact]
    public void WhenEveryGoodOnSaleIsWantedTheyComeInTheirOwnOrder()
    {
        var order = Generator(3, [ItemType.JUICE_6, ItemType.SODA_2, ItemType.EDIBLE_1]).Generate();

        Assert.Equal([FoodEnum.JUICE_6, FoodEnum.SODA_2, FoodEnum.EDIBLE_1], order.Select(good => good.Food));
    }

    [Fact]
    public void ARankWithoutACafeTableOrdersNothing()
    {
        var generator = Generator(null, [ItemType.SODA_1]);

        Assert.Empty(generator.Generate());
    }

    /// <summary>
    /// The order of the tray does not matter, but its content must match: two sodas have the right
    /// count and are still rejected because the juice is missing.
    /// </summary>
    [Theory]
    [InlineData(new[] { FoodEnum.JUICE_2, FoodEnum.SODA_1 }, OrderStatus.COMFIRMED)]
    [InlineData(new[] { FoodEnum.SODA_1 }, OrderStatus.REJECTED)]
    [InlineData(new[] { FoodEnum.SODA_1, FoodEnum.SODA_1 }, OrderStatus.REJECTED)]
    public void AServedTrayIsConfirmedOnlyWithExactlyTheGoodsAskedFor(FoodEnum[] served, OrderStatus decided)
    {
        // Two goods are wanted and two are on sale, so the order holds both of them whatever the
        // randomizer does.
        var processor = new CafeOrderProcessor(new(Generator(2, [ItemType.SODA_1, ItemType.JUICE_2])));
        var customer = new SampleCustomer();
        var order = Assert.IsType<CafeOrder>(processor.CreateOrder(customer));
        List<OrderStatus> called = [];

        processor.ConfirmOrder(order, served, called.Add);
        // This order was never created by the processor. It asks for the same foods, yet its
        // confirmation must not reach the callback, which is why one call is expected.
        processor.ConfirmOrder(new CafeOrder(new SampleCustomer(), new ReserveService(), order.FoodsInOrder), served, called.Add);

        Assert.Equal([decided], called);
        Assert.Equal(decided, processor.GetOrderStatus(order));
    }

    /// <summary>
    /// A null amount leaves the cafe row out, so nothing is ordered; otherwise a single entry with
    /// chance 1 fixes the amount.
    /// </summary>
    private CafeOrderGenerator Generator(int? wanted, ItemType[] onSale)
    {
        var unlocks = new ContentUnlockService(_rank, new([.. onSale.Select(kind => new FoodUnlockable(0, SampleItems.Of(kind)))]));
        // The goods are registered for level 0 and count as on sale only once that level is
        // unlocked.
        unlocks.UnlockContent(0);
        OrderGenerationConfig table = new()
        {
            LaundyLevel = 1,
            MachineAmountProbability = [],
            CharacteristicAmountProbability = [],
            ServiceAmountProbability = [],
            CafeAmountProbability = wanted is { } amount ? [new(1f, amount)] : [],
        };
        return new(new GlobalRandomizer(), new FoodHandler(unlocks), new ReserveService(), _rank, new([table]));
    }
}
