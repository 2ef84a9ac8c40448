/*
 * Checks the stock of cafe foods: how amounts add up, which changes are announced, what is on sale
 * at a rank, and how the stock is saved and loaded. Tests that care about events pass their
 * FoodHandler through Listened, which writes each one into a shared list. The sale test moves the
 * shared rank, and the saving test sends a CafeData through JSON with a live handler attached.
 */
using Newtonsoft.Json;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Game.Unlocks;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Samples;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Equipment.Cafe;

public sealed class FoodStockTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly DataAggregator _records = new();
    private readonly RankWrapper _rank;
    private readonly List<(string, FoodEnum, int)> _announced = [];

    public FoodStockTests()
    {
        _records.AddData(new RankModel());
        // Rank 1 needs 10 experience to be passed, so one gain of 10 in the sale test reaches the
        // next rank.
        _rank = new(_records, new(MaxRank: 4, [new(1, 10), new(2, 10), new(3, 10)]));
    }

    [Fact]
    public void TheStockKeepsFirstComingOrderAndLetsAmountsFallBelowZero()
    {
        var foods = Listened(new FoodHandler(Unlocks([])));

        foods.Add(FoodEnum.SODA_2, 6);
        foods.Add(FoodEnum.JUICE_1, 2);
        foods.Add(FoodEnum.SODA_2, 6);
        foods.Remove(FoodEnum.JUICE_1, 2);
        foods.Add(FoodEnum.EDIBLE_1, 3);
        foods.Remove(FoodEnum.EDIBLE_1, 5);

        // A food keeps the place of its first arrival: the soda grows to 6 + 6 = 12 and stays
        // first, the juice stays listed at 0, and the third food falls to 3 - 5 = -2.
        Assert.Equal(
            [new(FoodEnum.SODA_2, 12), new(FoodEnum.JUICE_1, 0), new FoodAmountProperty(FoodEnum.EDIBLE_1, -2)],
            foods.GetAll());
        Assert.Equal(new FoodAmountProperty(FoodEnum.JUICE_1, 0), foods.Get(FoodEnum.JUICE_1));
        // The event carries the change of 6, not the new total of 12.
        Assert.Equal(("add", FoodEnum.SODA_2, 6), _announced[2]);
    }

    /// <summary>
    /// Zero and negative amounts change nothing, and neither does removing a food that was never
    /// stocked, but listeners hear of each call with the amount as given.
    /// </summary>
    [Fact]
    public void IgnoredChangesAreStillAnnouncedAndCreateNoEntry()
    {
        var foods = Listened(new FoodHandler(Unlocks([])));
        foods.Add(FoodEnum.LATTE, 2);

        foods.Add(FoodEnum.LATTE, 0);
        foods.Add(FoodEnum.LATTE, -3);
        foods.Remove(FoodEnum.LATTE, -1);
        foods.Remove(FoodEnum.JUICE_2, 1);

        Assert.Equal([new FoodAmountProperty(FoodEnum.LATTE, 2)], foods.GetAll());
        Assert.Null(foods.Get(FoodEnum.JUICE_2));
        Assert.Equal(
            [("add", FoodEnum.LATTE, 0), ("add", FoodEnum.LATTE, -3), ("remove", FoodEnum.LATTE, -1), ("remove", FoodEnum.JUICE_2, 1)],
            _announced[1..]);
    }

    /// <summary>
    /// Amounts can be subtracted only within one food; a mixed pair throws.
    /// </summary>
    [Fact]
    public void MixingTwoFoodsInOneSumIsRefused() =>
        Assert.Throws<InvalidOperationException>(() =>
            new FoodAmountProperty(FoodEnum.SODA_1, 1) - new FoodAmountProperty(FoodEnum.SODA_2, 1));

    [Fact]
    public void OnSaleAreTheFoodsOfTheRankReachedOnceEachWhetherStockedOrNot()
    {
        var unlocks = Unlocks(
        [
            new FoodUnlockable(1, SampleItems.Of(ItemType.JUICE_3)),
            new FoodUnlockable(1, SampleItems.Of(ItemType.SODA_1)),
            new FoodUnlockable(1, SampleItems.Of(ItemType.JUICE_3, inPack: 6)),
            new FoodUnlockable(2, SampleItems.Of(ItemType.LATTE)),
        ]);
        var foods = new FoodHandler(unlocks);
        // Level 0 has no content here, so nothing is on sale yet.
        unlocks.UnlockContent(0);
        Assert.Empty(foods.GetAvailable());

        _rank.AddExperience(10);

        // Reaching the rank opens its goods without another call. The juice is registered twice
        // but listed once, the latte waits for level 2, and none of them needs any stock.
        Assert.Equal([FoodEnum.JUICE_3, FoodEnum.SODA_1], foods.GetAvailable());
    }

    [Fact]
    public void ASavedStockComesBackInOrderAndTheLiveStockIsWhatIsSavedNext()
    {
        // The foods field is a string that itself holds JSON, which is why the inner quotes are
        // escaped.
        var loaded = JsonConvert.DeserializeObject<CafeData>(
            """{"foods":"[{\"food\":552,\"amount\":4},{\"food\":501,\"amount\":1}]"}""")!;
        var foods = Listened(new FoodHandler(Unlocks([])));

        // Loading adds the saved foods through the handler in their order, so listeners hear them
        // as additions. From then on the record writes out the live stock, including a food that
        // has dropped to 0.
        loaded.Init(foods);
        foods.Remove(FoodEnum.AMERICANO, 1);
        foods.Add(FoodEnum.EDIBLE_6, 2);
        var saved = JsonConvert.DeserializeObject<CafeData>(JsonConvert.SerializeObject(loaded))!;

        Assert.Equal([("add", FoodEnum.SODA_2, 4), ("add", FoodEnum.AMERICANO, 1)], _announced[..2]);
        Assert.Equal(
            [new(FoodEnum.SODA_2, 4), new(FoodEnum.AMERICANO, 0), new CafeData.FoodMeta(FoodEnum.EDIBLE_6, 2)],
            saved.Foods);
    }

    [Fact]
    public void TheEquipmentInstallerFillsTheSceneStockFromTheSession()
    {
        // The shared stage is closed before the stockroom is built, so Dispose runs on it again
        // after this test.
        _stage.Dispose();
        using var stockroom = new Stockroom(aggregator =>
            aggregator.GetData<CafeData>().Foods.Add(new(FoodEnum.JUICE_4, 7)));

        Assert.Equal(new FoodAmountProperty(FoodEnum.JUICE_4, 7), stockroom.Get<FoodHandler>().Get(FoodEnum.JUICE_4));
    }

    public void Dispose() => _stage.Dispose();

    private ContentUnlockService Unlocks(UnlockableContentBase[] content) => new(_rank, new(content));

    /// <summary>
    /// Has to wrap the handler before the first change, since earlier events would be missing from
    /// the list.
    /// </summary>
    private FoodHandler Listened(FoodHandler foods)
    {
        foods.OnAddFood += (food, amount) => _announced.Add(("add", food, amount));
        foods.OnRemoveFood += (food, amount) => _announced.Add(("remove", food, amount));
        return foods;
    }
}
