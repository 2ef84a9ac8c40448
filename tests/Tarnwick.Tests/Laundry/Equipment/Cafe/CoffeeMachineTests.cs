/*
 * Checks when the coffee machine accepts a recipe and how it handles several at once. The machine
 * and the test share one FoodHandler: the test stocks it, and the machine takes ingredients from
 * it. Cooking advances only while the stage runs, and finished coffees wait in the machine until
 * TakeFood removes them.
 */
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Unlocks;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Laundry.Equipment.Cafe;

public sealed class CoffeeMachineTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly FoodHandler _foods;
    private readonly CoffeeMachine _machine;

    public CoffeeMachineTests()
    {
        _stage.Open(_ => { });
        DataAggregator records = new();
        records.AddData(new RankModel());
        _foods = new(new ContentUnlockService(new(records, new(MaxRank: 2, [new(1, 10)])), new([])));
        _machine = new(_foods);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void ACoffeeCanBeMadeOnlyWithEnoughOfEveryIngredient(int espresso, bool canCook)
    {
        _foods.Add(FoodEnum.ESPRESSO, 1);
        // Adding 1 and removing 1 - espresso leaves an entry of 0 or 1, so the failing case is a
        // food that is known but used up.
        _foods.Remove(FoodEnum.ESPRESSO, 1 - espresso);
        _foods.Add(FoodEnum.SODA_1, 2);

        // A stock equal to the need is enough: 2 sodas are held and 2 are asked for.
        Assert.Equal(canCook, _machine.CanCooking(Coffee(2f, (FoodEnum.SODA_1, 2), (FoodEnum.ESPRESSO, 1))));
        Assert.False(_machine.CanCooking(Coffee(2f, (FoodEnum.JUICE_1, 1))));
        Assert.True(_machine.CanCooking(Coffee(2f)));
    }

    [Fact]
    public void CoffeesCookSideBySideAndTheQuickerIsTakenFirst()
    {
        _foods.Add(FoodEnum.ESPRESSO, 3);
        var (slow, quick) = (Coffee(3f, (FoodEnum.ESPRESSO, 2)), Coffee(1f, (FoodEnum.ESPRESSO, 1)));
        List<RecipeCoffee> ready = [];
        _machine.OnEndCoocking += ready.Add;

        _machine.CookingFood(slow);
        _machine.CookingFood(quick);
        // Ingredients leave the stock when cooking starts, not when it ends: 3 - 2 - 1 gives 0 at
        // once.
        Assert.Equal(new FoodAmountProperty(FoodEnum.ESPRESSO, 0), _foods.Get(FoodEnum.ESPRESSO));
        Assert.Equal((2, 0), (_machine.QueueCooking, _machine.QueueCooked));
        // At 1.5 seconds the 1 second coffee is done and the 3 second one is not; 2 more seconds
        // finish that too.
        _stage.Run(1.5f);
        Assert.Equal([quick], ready);
        _stage.Run(2f);

        Assert.Equal((0, 2), (_machine.QueueCooking, _machine.QueueCooked));
        // Coffees are taken in the order they finished, although the slow one was started first,
        // and an empty machine gives null.
        Assert.Same(quick, _machine.TakeFood());
        Assert.Same(slow, _machine.TakeFood());
        Assert.Null(_machine.TakeFood());
    }

    public void Dispose() => _stage.Dispose();

    private static RecipeCoffee Coffee(float seconds, params (FoodEnum Food, int Amount)[] ingredients) => new()
    {
        Prefab = SampleItems.NoView,
        Ingredients = [.. ingredients.Select(ingredient => new IngredientAmount<FoodEnum>(ingredient.Food, ingredient.Amount))],
        View = new ItemView("Coffee", default(Icon)),
        Product = new(0, 3),
        TimeCooking = seconds,
    };
}
