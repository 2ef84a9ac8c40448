/*
 * Follows one coffee through the handler and listens to the sound it makes. The handler is given
 * the scene's sound source and the place of the machine, then the test opens it, starts a recipe
 * and runs the stage past the cooking time. The sounds played and the popup events are collected
 * along the way.
 */
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Unlocks;
using Tarnwick.Playtest.Samples;
using Tarnwick.Tests.Engine.Audio;
using Tarnwick.Tests.Laundry.Framework.Sound;

namespace Tarnwick.Tests.Laundry.Equipment.Cafe;

public sealed class CoffeeMachineHandlerTests : IDisposable
{
    private const SoundEnum Hum = SoundEnum.CAFE_COFFEE_COOCKING;

    /// <summary>
    /// The hum is set to loop, so it is the end of cooking that has to stop it.
    /// </summary>
    private readonly SoundStage _scene = new(root => root.Add(new SoundInstaller
    {
        Collection = new([new(Hum, new SteadyClip(1f)) { IsLoop = true, Is3D = true, Distance = 10f }]),
    }));

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void TheMachineHumsFromItsPlaceWhileACoffeeIsMadeAndItsPopupIsAskedFor()
    {
        DataAggregator records = new();
        records.AddData(new RankModel());
        FoodHandler foods = new(new ContentUnlockService(new(records, new(MaxRank: 2, [new(1, 10)])), new([])));
        using var handler = new CoffeeMachineHandler(foods, _scene.Stage.Container.Resolve<Source<SoundEnum>>());
        handler.SendCoffeeMachinePosition(_scene.Stage.Root.AddChild("machine", new Vector3(2f, 0f, 0f)));
        List<bool> popup = [];
        handler.OnTooglePopup += popup.Add;

        handler.Open();
        // Cooking takes 2 seconds, so the hum is still heard at 1 second and must be over at 2.5.
        // The recipe needs no ingredients, which lets the empty stock serve it.
        handler.CoffeeMachine.CookingFood(new RecipeCoffee
        {
            Prefab = SampleItems.NoView,
            Ingredients = [],
            View = new ItemView("Coffee", default(Icon)),
            Product = new(0, 3),
            TimeCooking = 2f,
        });
        _scene.Stage.Run(1f);
        var hum = Assert.Single(_scene.Played);
        Assert.False(hum.IsStopped);
        _scene.Stage.Run(1.5f);

        Assert.True(hum.IsStopped);
        Assert.Equal([true], popup);
    }
}
