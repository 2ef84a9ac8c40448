/*
 * Checks the shelves that show the cafe's food stock and the driver that keeps them up to date. A
 * shelf turns an amount into visible units, a label and a reachable collider, while
 * CafeShopStrategy listens to the FoodHandler and passes each change to the shelf it holds for
 * that food. Grabbing from a shelf reads the same stock but leaves it unchanged. The sound scene
 * supplies the stage and the source that the driver's Init asks for.
 */
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Cafe.Counter;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Shops;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Unlocks;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Samples;
using Tarnwick.Tests.Laundry.Framework.Sound;

namespace Tarnwick.Tests.Laundry.Equipment.Cafe.Counter;

public sealed class CafeShelvesTests : IDisposable
{
    private readonly SoundStage _scene = new(root => root.Add(new SoundInstaller { Collection = new([]) }));
    private readonly FoodHandler _foods;

    public CafeShelvesTests()
    {
        DataAggregator records = new();
        records.AddData(new RankModel());
        _foods = new(new ContentUnlockService(new(records, new(MaxRank: 2, [new(1, 10)])), new([])));
    }

    public void Dispose() => _scene.Dispose();

    private Stage Stage => _scene.Stage;

    /// <summary>
    /// The units shown are the stock held between 0 and the 4 places of the shelf, so 9 shows 4 and
    /// -3 shows none, while the label prints the number as it is.
    /// </summary>
    [Theory]
    [InlineData(9, 4, true, "9")]
    [InlineData(2, 2, true, "2")]
    [InlineData(0, 0, false, "0")]
    [InlineData(-3, 0, false, "-3")]
    public void AShelfShowsTheStockUpToItsPlacesAndCannotBeReachedWhenEmpty(int stock, int shown, bool reachable, string label)
    {
        var shelf = Shelf(Food(ItemType.SODA_2));

        shelf.UpdateView(stock);

        Assert.Equal(shown, shelf.Goods.Count(unit => unit.IsActiveSelf));
        // The units must fill from the first place on, without gaps; the count alone would not
        // show that.
        Assert.True(shelf.Goods.Take(shown).All(unit => unit.IsActiveSelf));
        Assert.Equal((reachable, reachable, label), (shelf.InteractCollider!.Enabled, shelf.Showcase!.IsActiveSelf, shelf.TextLabal!.Text));
    }

    [Fact]
    public void TheDriverKeepsTheFirstShelfOfEachFoodInStepWithTheStock()
    {
        var (soda, juice) = (Food(ItemType.SODA_1), Food(ItemType.JUICE_4));
        var (first, second, other) = (Shelf(soda), Shelf(soda), Shelf(juice));
        _foods.Add(FoodEnum.JUICE_4, 3);
        var driver = Stage.Root.AddChild("Cafe shelves").Add(new CafeShopStrategy { FoodShelfViews = [first, second, other] });
        driver.Init(Stage.Container.Resolve<Source<SoundEnum>>(), _foods);
        // This value is set by hand on the shelf the driver passes over. It still reads 1 after
        // the soda stock changes, which shows that only the first shelf of a food is driven.
        second.UpdateView(1);

        // The first step brings in stock that was already there before Init; later changes reach
        // the labels without a step.
        Stage.Step();
        Assert.Equal(("0", "3"), (first.TextLabal!.Text, other.TextLabal!.Text));

        _foods.Add(FoodEnum.SODA_1, 2);
        _foods.Remove(FoodEnum.JUICE_4, 1);
        Assert.Equal(("2", "1", "2"), (first.TextLabal.Text, second.TextLabal!.Text, other.TextLabal.Text));
        Assert.Equal((FoodEnum.SODA_1, FoodEnum.SODA_1), (first.FoodEnum, second.FoodEnum));
        Assert.Same(first, driver.Shelves[FoodEnum.SODA_1]);

        // Once destroyed, the driver no longer follows the stock: it rises to 7 while the label
        // stays at 2.
        driver.Owner.DestroyNow();
        _foods.Add(FoodEnum.SODA_1, 5);
        Assert.Equal("2", first.TextLabal.Text);
    }

    [Fact]
    public void AShelfHandsOutItsGoodOnlyWhileTheStockHoldsSomeAndLeavesTheTakingToTheCarry()
    {
        var soda = Food(ItemType.SODA_3);
        soda.Id = 77;
        var shelf = Shelf(soda);
        var notFood = Shelf(SampleItems.Of(ItemType.SODA_4));
        shelf.Init(_foods);
        notFood.Init(_foods);

        // The id and the remove flag are filled in even when the grab fails. The id comes from the
        // config, hence the 77.
        Assert.False(shelf.TryGrap(out var id, out var isRemove));
        Assert.Equal((77, true), (id, isRemove));

        _foods.Add(FoodEnum.SODA_3, 1);
        Assert.True(shelf.HasItem);
        Assert.True(shelf.TryGrap(out _, out _));
        // A successful grab leaves the amount at 1, so the caller has to take the good out of the
        // stock, as the remove flag tells it.
        Assert.Equal(1, _foods.Get(FoodEnum.SODA_3)?.Amount);
        // The item has a soda type but is not accepted as food, so the shelf stays at NONE.
        Assert.Equal(FoodEnum.NONE, notFood.FoodEnum);
    }

    private static FoodConfig Food(ItemType type) => new()
    {
        Type = type,
        ItemView = new(type.ToString(), default(Icon)),
        Product = new(1, 3),
    };

    /// <summary>
    /// Builds a shelf with four units in place order, matching the limit of 4 in the stock cases.
    /// </summary>
    private FoodShelfView Shelf(ItemConfig good)
    {
        var root = Stage.Root.AddChild($"{good.Type} shelf");
        return root.Add(new FoodShelfView
        {
            Goods = [.. Enumerable.Range(0, 4).Select(place => root.AddChild($"Unit {place}"))],
            ItemConfig = good,
            InteractCollider = root.Add(new BoxCollider { Size = Vector3.One }),
            TextLabal = root.AddChild("Count").Add(new Label()),
            Showcase = root.AddChild("Lamp"),
        });
    }
}
