using Tarnwick.Content.Models.Cafe;
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Cafe.Counter;

namespace Tarnwick.Content.Items;

/// <summary>The pieces of the cafe counter: the coffee machine, and a shelf for each good that is sold as it comes.</summary>
public static class CafeCounter
{
    private const int PlacesOnAShelf = 4;

    /// <summary>The coffee machine, offering every coffee, with its bar over it and a cup under its spout.</summary>
    public static Template<CoffeeMachineView> CoffeeMachine { get; } = new("Coffee machine", root =>
    {
        var size = CounterModels.MachineSize;
        root.AddModel("Model", CounterModels.CoffeeMachine);
        var cup = root.AddModel("Cup", CafeModels.Americano.Mesh, CounterModels.CupSpot);
        var collider = root.Add(new BoxCollider { Center = new(0f, size.Y / 2f, 0f), Size = size });

        var bar = root.AddChild("Cooking bar", new(0f, size.Y + 0.24f, 0f));
        bar.LocalScale = new(0.004f);
        bar.Add(new UiRect { Size = new(120f, 30f) });
        bar.Add(new Canvas { Space = CanvasSpace.WorldFacingCamera, ViewDistance = 10f });
        bar.Shape(Palette.Navy, 15f);
        var row = bar.Box("Inside", 7f).AsRow(Gap.Small, Alignment.Center);
        row.Icon(Icon.Coffee, 16f, Palette.Butter);
        var slider = row.Box("Track").Wide().ProgressBar(Palette.Butter, 12f);
        bar.SetActive(false);

        return root.Add(new CoffeeMachineView
        {
            FoodRecipes = CafeItems.Recipes,
            CookingBar = slider,
            ColorBarSlider = bar,
            CookedCupSlot = cup,
            InteractCollider = collider,
        });
    });

    /// <summary>A shelf for each soda, juice and snack, in the order of the catalogue.</summary>
    public static IReadOnlyList<Template<FoodShelfView>> Shelves { get; } =
        [.. CafeItems.Sodas.Concat(CafeItems.Juices).Concat(CafeItems.Edibles).Select(Shelf)];

    /// <summary>A stand with a row of units of one good, as many as are in stock up to its places, and the count on its front.</summary>
    public static Template<FoodShelfView> Shelf(FoodConfig good) => new($"{good.Type} shelf", root =>
    {
        var size = CounterModels.ShelfSize;
        var model = CafeItems.ModelOf(good);
        root.AddModel("Stand", CounterModels.Shelf);
        var showcase = root.AddModel("Lamp", CounterModels.ShelfLamp, castsShadows: false);

        // As many as fit side by side with a finger's room between them.
        var places = Math.Clamp((int)((size.X - 0.04f) / (model.Size.X + 0.012f)), 1, PlacesOnAShelf);
        var step = (size.X - 0.04f) / places;
        var goods = Enumerable.Range(0, places)
            .Select(place => root.AddModel($"Unit {place + 1}", model.Mesh, new(-(size.X - 0.04f) / 2f + step * (place + 0.5f), CounterModels.ShelfBoard, -0.02f)))
            .ToArray();

        var label = root.AddChild("Count", new(0f, 0.022f, -size.Z / 2f - 0.009f));
        label.LocalScale = new(0.0009f);
        label.Add(new UiRect { Size = new(200f, 34f) });
        label.Add(new Canvas { Space = CanvasSpace.World, ViewDistance = 6f });
        var count = label.Add(new Label { FontSize = 30f, IsBold = true, Alignment = Alignment.Center, Color = Palette.Navy });

        var collider = root.Add(new BoxCollider { Center = new(0f, size.Y / 2f, 0f), Size = size });
        return root.Add(new FoodShelfView
        {
            Goods = goods,
            ItemConfig = good,
            InteractCollider = collider,
            CountInPackage = good.CountInPack,
            TextLabal = count,
            Showcase = showcase,
        });
    });
}
