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
/// longer, earns more a wash and knows more programmes; the eight washers together know all of them.
/// </summary>
public static class MachineItems
{
    public static IReadOnlyList<ItemConfig> Washers { get; } =
    [
        Washer("Pocket", level: 1, price: 180, revenue: 8, durability: 80f, seconds: 45f, [COTTON, SYNTHETICS]),
        Washer("Breeze", level: 2, price: 260, revenue: 10, durability: 100f, seconds: 42f, [COTTON, SYNTHETICS, SPORTS_THING]),
        Washer("Blossom", level: 3, price: 340, revenue: 12, durability: 110f, seconds: 40f, [COTTON, DELICATE_THING, CHILDREN_THING]),
        Washer("Sunny", level: 4, price: 450, revenue: 14, durability: 120f, seconds: 38f,
            [COTTON, SYNTHETICS, SPORTS_THING, CHILDREN_THING]),
        Washer("Harbour", level: 5, price: 620, revenue: 17, durability: 140f, seconds: 35f, [COTTON, SYNTHETICS, WOOL, DELICATE_THING]),
        Washer("Tower", level: 6, price: 850, revenue: 21, durability: 170f, seconds: 34f, [COTTON, SPORTS_THING, DENIM_THING, BED_THING]),
        Washer("Regent", level: 7, price: 1150, revenue: 25, durability: 180f, seconds: 30f,
            [COTTON, SYNTHETICS, WOOL, CHILDREN_THING, DELICATE_THING, BED_THING]),
        Washer("Titan", level: 8, price: 1500, revenue: 30, durability: 220f, seconds: 28f, Enum.GetValues<WashingMachineType>()),
    ];

    public static IReadOnlyList<ItemConfig> Dryers { get; } =
    [
        Dryer("Cosy", level: 1, price: 220, revenue: 6, durability: 90f, seconds: 35f),
        Dryer("Toasty", level: 2, price: 380, revenue: 9, durability: 120f, seconds: 30f),
        Dryer("Cyclone", level: 3, price: 700, revenue: 13, durability: 180f, seconds: 24f),
    ];

    public static IReadOnlyList<ItemConfig> IroningBoards { get; } =
    [
        Board("Plain board", "plainBoard", level: 1, price: 90, revenue: 4, durability: 70f, seconds: 18f),
        Board("Steam board", "steamBoard", level: 2, price: 240, revenue: 7, durability: 120f, seconds: 14f),
    ];

    /// <summary>Drying and ironing are sold from the first rank, wherever a dryer or a board stands free.</summary>
    public static IReadOnlyList<UnlockableContentBase> Unlocks { get; } =
        [new ServiceUnlockable(0, Dryers[0]), new ServiceUnlockable(0, IroningBoards[0])];

    /// <summary>Washers, then dryers, then ironing boards: the order in which the catalogue lists them first.</summary>
    public static IEnumerable<ItemConfig> All => Washers.Concat(Dryers).Concat(IroningBoards);

    private static ItemConfig Washer(
        string design, int level, int price, int revenue, float durability, float seconds, WashingMachineType[] programmes)
    {
        var model = MachineModels.Washers[design];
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

    private static ItemConfig Config(ItemType type, string name, IMachineModel model, int price, int revenue, DeviceConfiguration data)
    {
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

    private static string Key(string design) => char.ToLowerInvariant(design[0]) + design[1..];
}
