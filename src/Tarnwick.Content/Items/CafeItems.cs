using Tarnwick.Content.Items.Placing;
using Tarnwick.Content.Models.Cafe;
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Cafe.Counter;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Game.Unlocks;

namespace Tarnwick.Content.Items;

/// <summary>
/// The cafe's goods. The coffees are made by the machine from their own pods, a pod a cup; the sodas, juices and snacks are sold
/// as they come. None is placed in the laundry or sold on the tablet: they are counted in the cafe's stock.
/// </summary>
public static class CafeItems
{
    // Declared first, so that it is there while the goods below are made.
    private static readonly Dictionary<ItemType, FoodModel> Models = [];

    public static IReadOnlyList<FoodConfig> Coffees { get; } =
    [
        Coffee(ItemType.AMERICANO, "americano", CafeModels.Americano, price: 2, revenue: 6, seconds: 6f),
        Coffee(ItemType.ESPRESSO, "espresso", CafeModels.Espresso, price: 2, revenue: 5, seconds: 4f),
        Coffee(ItemType.CAPPUCCINO, "cappuccino", CafeModels.Cappuccino, price: 3, revenue: 8, seconds: 8f),
        Coffee(ItemType.LATTE, "latte", CafeModels.Latte, price: 3, revenue: 8, seconds: 8f),
        Coffee(ItemType.MOCCA, "mocca", CafeModels.Mocca, price: 3, revenue: 9, seconds: 9f),
        Coffee(ItemType.BUBBLE_COFFEE, "bubbleCoffee", CafeModels.BubbleCoffee, price: 4, revenue: 12, seconds: 12f),
    ];

    public static IReadOnlyList<FoodConfig> Sodas { get; } =
    [
        Good(ItemType.SODA_1, "cola", CafeModels.Sodas[0], price: 1, revenue: 3, inPack: 6),
        Good(ItemType.SODA_2, "lemonSoda", CafeModels.Sodas[1], 1, 3, 6),
        Good(ItemType.SODA_3, "orangeSoda", CafeModels.Sodas[2], 1, 3, 6),
        Good(ItemType.SODA_4, "gingerBeer", CafeModels.Sodas[3], 2, 4, 6),
        Good(ItemType.SODA_5, "cherrySoda", CafeModels.Sodas[4], 2, 4, 6),
        Good(ItemType.SODA_6, "sparklingWater", CafeModels.Sodas[5], 1, 2, 6),
    ];

    public static IReadOnlyList<FoodConfig> Juices { get; } =
    [
        Good(ItemType.JUICE_1, "appleJuice", CafeModels.Juices[0], price: 2, revenue: 4, inPack: 6),
        Good(ItemType.JUICE_2, "orangeJuice", CafeModels.Juices[1], 2, 4, 6),
        Good(ItemType.JUICE_3, "grapeJuice", CafeModels.Juices[2], 2, 5, 6),
        Good(ItemType.JUICE_4, "pineappleJuice", CafeModels.Juices[3], 2, 5, 6),
        Good(ItemType.JUICE_5, "mangoJuice", CafeModels.Juices[4], 3, 6, 6),
        Good(ItemType.JUICE_6, "multifruitJuice", CafeModels.Juices[5], 3, 6, 6),
    ];

    public static IReadOnlyList<FoodConfig> Edibles { get; } =
    [
        Good(ItemType.EDIBLE_1, "crisps", CafeModels.Edibles[0], price: 1, revenue: 3, inPack: 8),
        Good(ItemType.EDIBLE_2, "chocolateBar", CafeModels.Edibles[1], 1, 3, 8),
        Good(ItemType.EDIBLE_3, "cookies", CafeModels.Edibles[2], 2, 4, 8),
        Good(ItemType.EDIBLE_4, "muffin", CafeModels.Edibles[3], 2, 5, 6),
        Good(ItemType.EDIBLE_5, "pretzel", CafeModels.Edibles[4], 2, 4, 6),
        Good(ItemType.EDIBLE_6, "sandwich", CafeModels.Edibles[5], 3, 7, 6),
    ];

    /// <summary>In the order of the catalogue: the coffees, the sodas, the juices, the snacks.</summary>
    public static IReadOnlyList<FoodConfig> All { get; } = [.. Coffees, .. Sodas, .. Juices, .. Edibles];

    /// <summary>What the coffee machine makes, in the order of its popup.</summary>
    public static RecipeCoffee[] Recipes { get; } = [.. Coffees.Select(coffee => (RecipeCoffee)coffee.DataConfig!)];

    /// <summary>
    /// Every good is on sale from the first level. The level-up window lists what each level brings, and no counter sells
    /// the cafe's goods in play, so none of them waits for a level of its own.
    /// </summary>
    public static IReadOnlyList<UnlockableContentBase> Unlocks { get; } = [.. All.Select(good => new FoodUnlockable(0, good))];

    /// <summary>The model of a good, which its shelf shows in a row.</summary>
    public static FoodModel ModelOf(FoodConfig good) => Models[good.Type];

    private static FoodConfig Coffee(ItemType type, string key, FoodModel model, int price, int revenue, float seconds)
    {
        Models[type] = model;
        var view = View(key, model);
        var product = new ItemProduct(price, revenue);
        return new()
        {
            Type = type,
            CountInPack = 10,
            ItemView = view,
            Product = product,
            DataConfig = new RecipeCoffee
            {
                Prefab = Prefab(model, collider => new CoffeeCup { Collider = collider }),
                Product = product,
                Ingredients = [new((FoodEnum)type, 1)],
                View = view,
                TimeCooking = seconds,
            },
        };
    }

    private static FoodConfig Good(ItemType type, string key, FoodModel model, int price, int revenue, int inPack)
    {
        Models[type] = model;
        var product = new ItemProduct(price, revenue);
        return new()
        {
            Type = type,
            CountInPack = inPack,
            ItemView = View(key, model),
            Product = product,
            DataConfig = new FoodDataConfig { Prefab = Prefab(model, collider => new FoodItem { Collider = collider }), Product = product },
        };
    }

    private static ItemView View(string key, FoodModel model) =>
        new($"Items/{key}", Furnishing.Icon(model.Name, root => root.AddModel("Model", model.Mesh)), $"Items/{key}/about");

    // The collider is the good's own box, which the counter's places fit themselves to; the painter makes its preview there.
    private static Template Prefab(FoodModel model, Func<BoxCollider, FoodItem> view) => new(model.Name, root =>
    {
        var mesh = root.AddModel("Model", model.Mesh).Require<MeshView>();
        var collider = root.Add(new BoxCollider { Center = new(0f, model.Size.Y / 2f, 0f), Size = model.Size });
        root.Add(PlacementLook.Painter([mesh]));
        root.Add(view(collider));
    });

}
