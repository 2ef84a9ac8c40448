/*
 * Makes item configs from a few arguments, with defaults for what a test does not care about.
 * Washer, Dryer and Consumable build the data for their kind and pass it through Of, while Product
 * builds its config directly because it needs a name and a portrait.
 */
using Tarnwick.Content.Models.Machines;
using Tarnwick.Engine.Graphics.Portraits;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Playtest.Samples;

/// <summary>Item configs for tests and tours. Each is new, and has no id until it is put in a <see cref="Catalogue"/>.</summary>
public static class SampleItems
{
    /// <summary>For an item that the test never shows in the world.</summary>
    public static Template NoView { get; } = new("Item", _ => { });

    /// <summary>
    /// Give it all the configs that are to be used together, since they get their ids here.
    /// </summary>
    public static ItemConfigWrapper Catalogue(params ItemConfig[] configs) => new(new(configs));

    /// <summary>
    /// Without data the config has no DataConfig, so it suits only code that does not read one. The
    /// type's name serves as the item's name, and the icon is left at its default.
    /// </summary>
    public static ItemConfig Of(ItemType type, ItemDataConfig? data = null, int price = 100, int revenue = 10, int inPack = 1) =>
        new()
        {
            Type = type,
            DataConfig = data,
            CountInPack = inPack,
            ItemView = new(type.ToString(), default(Icon)),
            Product = new(price, revenue),
        };

    /// <summary>A machine with a name and a picture, for the screens to show.</summary>
    public static ItemConfig Product(Color enamel, int price = 450, bool isDryer = false)
    {
        // The portrait is drawn from this template through a delegate, so building the config does
        // not itself call for the picture.
        var model = new Template("Sample", root => new FrontLoaderModel(new(enamel) { IsDryer = isDryer }).AddTo(root));
        // No DataConfig is set, so this is for showing and pricing and not for placing as a
        // device.
        return new()
        {
            Type = isDryer ? ItemType.DRYER : ItemType.WASHING_MACHINE,
            ItemView = new(isDryer ? "Kinds/dryer" : "Kinds/washer", new(() => ModelPortrait.Of(model, facing: Vector3.Back))),
            Product = new(price),
        };
    }

    /// <summary>
    /// Washes cotton only, and falls back to NoView when no prefab is given.
    /// </summary>
    public static ItemConfig Washer(Template? prefab = null, int level = 1, int price = 100, int revenue = 10) => Of(
        ItemType.WASHING_MACHINE,
        new WashingMachineConfig
        {
            Prefab = prefab ?? NoView,
            Level = level,
            MaxDurability = 100f,
            MaxDuration = 30f,
            MachineTypes = [WashingMachineType.COTTON],
        },
        price,
        revenue);

    /// <summary>
    /// Price and revenue stay at Of's defaults, 100 and 10.
    /// </summary>
    public static ItemConfig Dryer(Template? prefab = null, int level = 1) =>
        Of(ItemType.DRYER, new DryerConfig { Prefab = prefab ?? NoView, Level = level, MaxDurability = 100f, MaxDuration = 20f });

    /// <summary>
    /// A pack of 6 by default, where Of alone would give 1.
    /// </summary>
    public static ItemConfig Consumable(ItemType type = ItemType.POWDER, Template? prefab = null, int inPack = 6) =>
        Of(type, new ConsumableConfig { Prefab = prefab ?? NoView }, price: 4, revenue: 6, inPack);
}
