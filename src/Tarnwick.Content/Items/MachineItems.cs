/*
 * Builds the catalogue entries for the machines on sale from short tables, one row to a machine.
 * Washer, Dryer and Board each find a model by its design name and fill in the configuration of
 * their own kind of device, then hand both to Config, which adds the price, the name and the
 * portrait. The lists are static and are filled once, in the order they are written, so Dryers and
 * IroningBoards must stay above Unlocks, which reads the first entry of each.
 */
using Tarnwick.Content.Models.Machines;
using Tarnwick.Engine.Graphics.Portraits;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Game.Unlocks;
using static Tarnwick.Laundry.Equipment.Devices.WashingMachineType;

namespace Tarnwick.Content.Items;

/// <summary>
/// The washers, dryers and ironing boards for sale, each list from the cheapest. A dearer machine washes faster, lasts
/// longer, earns more a wash and knows more programmes; the washers together know all of them.
/// </summary>
public static class MachineItems
{
    /// <summary>
    /// Levels run from 1 to 8 with the place in the list. Titan takes its programmes from the enum
    /// itself, so a value added to WashingMachineType joins it without a change here, while the
    /// other rows name theirs one by one.
    /// </summary>
    public static IReadOnlyList<ItemConfig> Washers { get; } =
    [
        Washer("Pocket", level: 1, price: 180, revenue: 12, durability: 200f, seconds: 32f, [COTTON, SYNTHETICS]),
        Washer("Breeze", level: 2, price: 260, revenue: 14, durability: 240f, seconds: 30f, [COTTON, SYNTHETICS, SPORTS_THING]),
        Washer("Blossom", level: 3, price: 300, revenue: 16, durability: 260f, seconds: 29f, [COTTON, DELICATE_THING, CHILDREN_THING]),
        Washer("Sunny", level: 4, price: 450, revenue: 19, durability: 280f, seconds: 28f,
            [COTTON, SYNTHETICS, SPORTS_THING, CHILDREN_THING]),
        Washer("Harbour", level: 5, price: 620, revenue: 23, durability: 320f, seconds: 26f, [COTTON, SYNTHETICS, WOOL, DELICATE_THING]),
        Washer("Tower", level: 6, price: 850, revenue: 28, durability: 380f, seconds: 25f, [COTTON, SPORTS_THING, DENIM_THING, BED_THING]),
        Washer("Regent", level: 7, price: 1150, revenue: 33, durability: 420f, seconds: 23f,
            [COTTON, SYNTHETICS, WOOL, CHILDREN_THING, DELICATE_THING, BED_THING]),
        Washer("Titan", level: 8, price: 1500, revenue: 40, durability: 500f, seconds: 21f, Enum.GetValues<WashingMachineType>()),
    ];

    /// <summary>
    /// Unlocks takes the first entry to stand for drying, so a row put on top changes that unlock
    /// too, and an empty list would make the class fail to load.
    /// </summary>
    public static IReadOnlyList<ItemConfig> Dryers { get; } =
    [
        Dryer("Cosy", level: 1, price: 220, revenue: 12, durability: 220f, seconds: 26f),
        Dryer("Toasty", level: 2, price: 380, revenue: 16, durability: 280f, seconds: 23f),
        Dryer("Cyclone", level: 3, price: 700, revenue: 22, durability: 400f, seconds: 19f),
    ];

    /// <summary>
    /// A board gives a key beside its design, since the design holds a space: "Plain board" finds
    /// the model, and "plainBoard" makes the name Machines/plainBoard.
    /// </summary>
    public static IReadOnlyList<ItemConfig> IroningBoards { get; } =
    [
        Board("Plain board", "plainBoard", level: 1, price: 90, revenue: 8, durability: 180f, seconds: 18f),
        Board("Steam board", "steamBoard", level: 2, price: 240, revenue: 12, durability: 300f, seconds: 14f),
    ];

    /// <summary>Drying and ironing are sold from the first rank, wherever a dryer or a board stands free.</summary>
    public static IReadOnlyList<UnlockableContentBase> Unlocks { get; } =
        [new ServiceUnlockable(0, Dryers[0]), new ServiceUnlockable(0, IroningBoards[0])];

    /// <summary>Washers, then dryers, then ironing boards: the order in which the catalogue lists them first.</summary>
    public static IEnumerable<ItemConfig> All => Washers.Concat(Dryers).Concat(IroningBoards);

    /// <summary>
    /// The design does two jobs, so it must match the key in MachineModels.Washers, capital
    /// included: "Pocket" finds the model, and the item is then named Machines/pocketWasher.
    /// </summary>
    private static ItemConfig Washer(
        string design, int level, int price, int revenue, float durability, float seconds, WashingMachineType[] programmes)
    {
        var model = MachineModels.Washers[design];
        // Durability sets both the full strength and, through RepairStep, the mending step:
        // Pocket's 200 gives 20. The step is a whole number, with halves rounded to the even one,
        // so a strength of 5 or less would give a step of 0.
        return Config(ItemType.WASHING_MACHINE, $"Machines/{Key(design)}Washer", model, price, revenue, new WashingMachineConfig
        {
            Prefab = MachineTemplates.Washer(design, model),
            Level = level,
            MaxDurability = durability,
            MaxDuration = seconds,
            RepairValue = RepairStep(durability),
            MachineTypes = programmes,
        });
    }

    private static ItemConfig Dryer(string design, int level, int price, int revenue, float durability, float seconds)
    {
        var model = MachineModels.Dryers[design];
        // Built as a washer is, but with no programmes to list. Toasty becomes
        // Machines/toastyDryer, with a step of 28 from its strength of 280.
        return Config(ItemType.DRYER, $"Machines/{Key(design)}Dryer", model, price, revenue, new DryerConfig
        {
            Prefab = MachineTemplates.Dryer(design, model),
            Level = level,
            MaxDurability = durability,
            MaxDuration = seconds,
            RepairValue = RepairStep(durability),
        });
    }

    private static ItemConfig Board(string design, string key, int level, int price, int revenue, float durability, float seconds)
    {
        var model = MachineModels.IroningBoards[design];
        return Config(ItemType.IRONING_BOARD, $"Machines/{key}", model, price, revenue, new IroningBoardConfig
        {
            Prefab = MachineTemplates.IroningBoard(design, model),
            Level = level,
            MaxDurability = durability,
            MaxDuration = seconds,
            RepairValue = RepairStep(durability),
        });
    }

    /// <summary>
    /// The shared base types of the model and the data let one method serve all three kinds. The
    /// caller must pair the item type with the matching configuration, for nothing here checks it.
    /// </summary>
    private static ItemConfig Config(ItemType type, string name, IMachineModel model, int price, int revenue, DeviceConfiguration data)
    {
        // A template of the model alone, apart from the prefab in the data, so the portrait shows
        // the machine without what the prefab adds.
        var portrait = new Template(name, root => model.Place(root));
        return new()
        {
            Type = type,
            ItemView = new(name, new(() => ModelPortrait.Of(portrait, facing: Vector3.Back))),
            Product = new(price, revenue),
            DataConfig = data,
        };
    }

    // A tenth of the machine's strength, so that a worn-out machine takes ten steps to mend.
    private static int RepairStep(float durability) => (int)MathF.Round(durability / 10f);

    /// <summary>
    /// Lowers the first letter alone, by rules that don't depend on the computer's language, so
    /// that names stay the same everywhere. An empty design has no first letter and throws.
    /// </summary>
    private static string Key(string design) => char.ToLowerInvariant(design[0]) + design[1..];
}
