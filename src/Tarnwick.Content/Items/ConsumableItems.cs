/*
 * Builds the washing aids as item configs, which Catalogue gathers with the other families and
 * also hands to its database as the placeholders of their kinds. Each property calls Pack once,
 * when the class is initialised, and the two lists below then hold those same objects. Static
 * initialisers run from top to bottom, so a new aid must be declared above the lists, or they
 * would take in null.
 */
using Tarnwick.Content.Models.Consumables;
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Game.Unlocks;

namespace Tarnwick.Content.Items;

/// <summary>The washing aids that customers take from the shelves. Each is also the placeholder that stands for its kind.</summary>
public static class ConsumableItems
{
    /// <summary>
    /// The aids after this one pass the same three numbers by position: price, revenue and count in
    /// a pack. The conditioner's 4, 9, 8 thus means price 4, revenue 9 and 8 to a pack.
    /// </summary>
    public static ItemConfig Powder { get; } = Pack(ItemType.POWDER, "powder", ConsumableModels.Powder, price: 3, revenue: 8, inPack: 10);
    public static ItemConfig Conditioner { get; } = Pack(ItemType.AIR_CONDITIONER, "conditioner", ConsumableModels.Conditioner, 4, 9, 8);
    public static ItemConfig Bleach { get; } = Pack(ItemType.BLEACH, "bleach", ConsumableModels.Bleach, 4, 9, 8);
    public static ItemConfig StainRemover { get; } = Pack(ItemType.STAIN_REMOVER, "stainRemover", ConsumableModels.StainRemover, 5, 11, 8);
    public static ItemConfig Flavouring { get; } = Pack(ItemType.FLAVORING, "flavouring", ConsumableModels.Flavouring, 4, 10, 10);
    public static ItemConfig Disinfection { get; } = Pack(ItemType.DISINFECTION, "disinfection", ConsumableModels.Disinfection, 6, 13, 8);
    /// <summary>
    /// Stays in All although it has no unlock: Catalogue.Order names "Items/oxygenPencil", and
    /// building Kinds throws for a name that no family sells.
    /// </summary>
    public static ItemConfig OxygenPencil { get; } = Pack(ItemType.OXEGEN_PENCIL, "oxygenPencil", ConsumableModels.OxygenPencil, 7, 15, 12);
    public static ItemConfig RinseAid { get; } = Pack(ItemType.RINSE_AID, "rinseAid", ConsumableModels.RinseAid, 4, 9, 8);
    public static ItemConfig Gel { get; } = Pack(ItemType.GEL, "gel", ConsumableModels.Gel, 5, 10, 8);
    public static ItemConfig Antistatic { get; } = Pack(ItemType.ANTISTATIC, "antistatic", ConsumableModels.Antistatic, 5, 11, 10);

    /// <summary>In the order of the catalogue.</summary>
    public static IReadOnlyList<ItemConfig> All { get; } =
        [Powder, Conditioner, Bleach, StainRemover, Flavouring, Disinfection, OxygenPencil, RinseAid, Gel, Antistatic];

    /// <summary>The rank from which customers may order each, and the shop sells it. The oxygen pencil is never offered.</summary>
    public static IReadOnlyList<UnlockableContentBase> Unlocks { get; } =
    [
        new ServiceUnlockable(0, Powder),
        new ServiceUnlockable(1, Conditioner),
        new ServiceUnlockable(1, Bleach),
        new ServiceUnlockable(2, StainRemover),
        new ServiceUnlockable(2, RinseAid),
        new ServiceUnlockable(3, Flavouring),
        new ServiceUnlockable(3, Gel),
        new ServiceUnlockable(4, Disinfection),
        new ServiceUnlockable(4, Antistatic),
    ];

    /// <summary>
    /// The key becomes the item's name, so "powder" gives "Items/powder". That name must be in
    /// Catalogue.Order and differ from those of the other kinds, or Catalogue fails as it is built.
    /// </summary>
    private static ItemConfig Pack(ItemType type, string key, PackModel model, int price, int revenue, int inPack)
    {
        // Turned about, for the shelves' grids face the back of the shelving.
        Template prefab = new(model.Name, root =>
        {
            root.AddModel("Model", model.Mesh, yaw: 180f);
            root.Add(new ConsumableView(model.Size));
        });
        // The icon adds the mesh afresh, without the prefab's half turn, so turning one leaves the
        // other as it is. The pack count must be passed on, for Config otherwise takes 1.
        return Furnishing.Config(
            type, key, Furnishing.Icon(model.Name, root => root.AddModel("Model", model.Mesh)), new(price, revenue), new ConsumableConfig { Prefab = prefab }, inPack);
    }
}
