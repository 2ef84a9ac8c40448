using Tarnwick.Content.Models.Cafe;
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Cafe.Counter;
using Tarnwick.Laundry.Equipment.Cafe.Orders;
using Tarnwick.Laundry.Equipment.Shops;
using Tarnwick.Laundry.Foundations.Components;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Content.Items;

/// <summary>
/// The cafe counter and its pieces: the coffee machine, a shelf for each good that is sold as it comes, the places where goods
/// are served, the bin and the order card. No scene places them; nothing in play reaches the counter.
/// </summary>
public static class CafeCounter
{
    private const int PlacesOnAShelf = 4;

    private static readonly Material Preview = new() { Color = Palette.Mint.WithAlpha(0.55f) };

    /// <summary>A good ordered at the cafe: its picture and name, and a tick while it lies on the counter.</summary>
    public static Template<CafeItemSlot> Slot { get; } = new("Ordered good", root =>
    {
        root.Sized(96f, 92f);
        root.Shape(Palette.Cream, Theme.ControlRadius);
        var column = root.Box("Inside", Gap.Small).AsColumn(2f);
        var picture = column.Box("Picture").Sized(height: 56f);
        var icon = picture.Icon(null, 56f).Pinned(Alignment.Center);
        var name = column.Caption().Bold().Centred().Tinted(Palette.Navy).OnOneLine();
        var check = root.Token(Icon.Check, 26f, Palette.Leaf, Color.White).Pinned(Alignment.TopRight, -6f, -6f);
        return root.Add(new CafeItemSlot
        {
            Icon = root.Add(new TextWithIcon { Text = name, Localize = name.Localised, Icon = icon }),
            CheckBox = check,
        });
    });

    // A card over the counter that faces whoever serves, titled, with a row of slots that the order fills.
    private static CafeOrderPreview AddCard(SceneObject root, Vector3 at)
    {
        var card = root.AddChild("Order card", at);
        card.Add(new CafeOrderProvider());
        card.LocalScale = new(0.0034f);
        card.Add(new UiRect { Size = new(360f, 150f) });
        card.Add(new Canvas { Space = CanvasSpace.World, ViewDistance = 12f });
        var panel = card.On(Surface.Dark).Box("Panel").AsColumn(Gap.Small).Padded(Gap.Medium);
        panel.Solid(Palette.Navy, Theme.PanelRadius).Shadow = Theme.Floating;
        var title = panel.Row(Gap.Small, Alignment.Center);
        title.Icon(Icon.Coffee, 20f, Palette.Butter);
        title.Body("Cafe/order").Bold().OnOneLine();
        var slots = panel.Row(Gap.Small, Alignment.Center);
        return slots.Add(new CafeOrderPreview { Prefab = Slot });
    }

    // The customers line up on the far side of the counter, facing it.
    private static QueueHandler AddQueue(SceneObject root)
    {
        var queue = root.AddChild("Queue");
        var (start, end) = (new Vector3(-0.3f, 0f, 0.85f), new Vector3(1.2f, 0f, 3.2f));
        queue.Add(new BezierCurve
        {
            StartPoint = queue.AddChild("Start", start),
            ControlPoint1 = queue.AddChild("Control 1", start + new Vector3(0f, 0f, 1.2f)),
            ControlPoint2 = queue.AddChild("Control 2", end + new Vector3(-0.6f, 0f, -0.8f)),
            EndPoint = queue.AddChild("End", end),
            NumPoints = 4,
        });
        return queue.Add(new QueueHandler { LookAtPoint = root.AddChild("Queue look", new(-0.3f, 1.2f, 0f)) });
    }

    /// <summary>The coffee machine, offering every coffee, with its bar over it and a cup under its spout.</summary>
    public static Template<CoffeeMachineView> CoffeeMachine { get; } = new("Coffee machine", root =>
    {
        var size = CounterModels.MachineSize;
        root.AddModel("Model", CounterModels.CoffeeMachine);
        var cup = root.AddModel("Cup", CafeModels.Americano.Mesh, CounterModels.CupSpot);
        var collider = root.Add(new BoxCollider { Center = new(0f, size.Y / 2f, 0f), Size = size });
        root.Add(new RaycastableObject());

        var bar = root.AddChild("Cooking bar", new(0.08f, size.Y + 0.2f, -0.1f));
        bar.LocalScale = new(0.004f);
        bar.Add(new UiRect { Size = new(160f, 30f) });
        bar.Add(new Canvas { Space = CanvasSpace.WorldFacingCamera, ViewDistance = 10f });
        bar.Shape(Palette.Navy, 15f);
        var row = bar.Box("Inside", 7f).AsRow(Gap.Small, Alignment.Center);
        row.Icon(Icon.Coffee, 16f, Palette.Butter);
        var slider = row.ProgressBar(Palette.Butter, 12f).Wide();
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

    /// <summary>
    /// The whole counter, facing -Z where the one who serves stands: the coffee machine at its left end, three mats where
    /// goods are served, shelves of a soda, a juice and a snack at its right end, the bin beside it, the order card over it
    /// and the customers' queue on its far side.
    /// </summary>
    public static Template<CafeView> Counter { get; } = new("Cafe counter", root =>
    {
        var (size, top) = (CounterModels.CounterSize, CounterModels.CounterSize.Y);
        root.AddModel("Counter", CounterModels.Counter);
        root.AddSolid("Counter body", new(-size.X / 2f, 0f, -size.Z / 2f), new(size.X / 2f, top, size.Z / 2f));
        var machine = CoffeeMachine.Instantiate(root);
        machine.Owner.LocalPosition = new(-1.2f, top, 0.06f);

        List<ItemDeliverArea> places = [];
        foreach (var (index, x) in new[] { -0.6f, -0.3f, 0f }.Index())
        {
            var place = root.AddChild($"Place {index + 1}", new(x, top, -0.12f));
            place.AddModel("Mat", CounterModels.ServingMat, castsShadows: false);
            var point = place.AddChild("Point", new(0f, 0.008f, 0f));
            var collider = place.Add(new BoxCollider { Center = new(0f, 0.06f, 0f), Size = new(0.2f, 0.12f, 0.2f) });
            place.Add(new RaycastableObject());
            places.Add(place.Add(new ItemDeliverArea { Point = point, OpacityMaterial = Preview, Collider = collider }));
        }

        var group = root.Add(new DeliverGroup { DeliverAreas = places });
        FoodShelfView[] shelves = [.. new[] { CafeItems.Sodas[0], CafeItems.Juices[0], CafeItems.Edibles[0] }.Select((good, index) =>
        {
            var shelf = Shelf(good).Instantiate(root);
            shelf.Owner.LocalPosition = new(0.45f + index * 0.42f, top, 0.05f);
            return shelf;
        })];
        root.Add(new CafeShopStrategy { FoodShelfViews = shelves });

        var bin = root.AddChild("Bin", new(size.X / 2f + 0.3f, 0f, -0.1f));
        bin.AddModel("Model", CounterModels.Bin);
        bin.Add(new BoxCollider { Center = new(0f, 0.35f, 0f), Size = new(0.42f, 0.7f, 0.42f) });
        bin.Add(new RaycastableObject());
        var sound = bin.Add(new TrashBinSoundHandler { TrashRemoveSound = SoundEnum.CAFE_TRASH_REMOVE });
        bin.Add(new TrashBin { Point = bin.AddChild("Bottom", new(0f, 0.3f, 0f)), SoundHandler = sound });

        return root.Add(new CafeView
        {
            Queue = AddQueue(root),
            Group = group,
            CoffeeMachineView = machine,
            OrderPreview = AddCard(root, new(-0.15f, top + 0.8f, 0.2f)),
        });
    });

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
        root.Add(new RaycastableObject());
        root.Add(new ShelfFoodHandler());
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
