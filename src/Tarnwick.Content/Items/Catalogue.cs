using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Game.Unlocks;

namespace Tarnwick.Content.Items;

/// <summary>
/// Every kind of item. Saves name a kind by its place in <see cref="Kinds"/>, which is the order of <see cref="Order"/>: the
/// kinds came into the game in that order, whatever order their families list them in.
/// </summary>
public static class Catalogue
{
    /// <summary>
    /// The name phrase of every kind, in the order in which saves number them from 0. A new kind, a machine as much as any,
    /// goes at the end: anywhere else it would move the kinds after it, and older saves would read those wrongly.
    /// </summary>
    public static IReadOnlyList<string> Order { get; } =
    [
        "Machines/pocketWasher", "Machines/breezeWasher", "Machines/blossomWasher", "Machines/sunnyWasher",
        "Machines/harbourWasher", "Machines/towerWasher", "Machines/regentWasher", "Machines/titanWasher",
        "Machines/cosyDryer", "Machines/toastyDryer", "Machines/cycloneDryer", "Machines/plainBoard", "Machines/steamBoard",
        "Items/smallShelving", "Items/tallShelving", "Items/register", "Items/plasticChair", "Items/bench", "Items/sofa",
        "Items/coffeeTable", "Items/fern", "Items/magazineRack", "Items/soapDispenser", "Items/laundryCart",
        "Items/foldingTable", "Items/coatStand", "Items/waterCooler",
        "Items/bubblePoster", "Items/sockPoster", "Items/wallClock", "Items/rug", "Items/pendantLamp", "Items/wallLamp",
        "Items/powder", "Items/conditioner", "Items/bleach", "Items/stainRemover", "Items/flavouring", "Items/disinfection",
        "Items/oxygenPencil", "Items/rinseAid", "Items/gel", "Items/antistatic",
        "Items/americano", "Items/espresso", "Items/cappuccino", "Items/latte", "Items/mocca", "Items/bubbleCoffee",
        "Items/cola", "Items/lemonSoda", "Items/orangeSoda", "Items/gingerBeer", "Items/cherrySoda", "Items/sparklingWater",
        "Items/appleJuice", "Items/orangeJuice", "Items/grapeJuice", "Items/pineappleJuice", "Items/mangoJuice",
        "Items/multifruitJuice",
        "Items/crisps", "Items/chocolateBar", "Items/cookies", "Items/muffin", "Items/pretzel", "Items/sandwich",
    ];

    // What each family sells, in the family's own order: the order of the tablet and of the licences.
    private static readonly IReadOnlyList<ItemConfig> Families =
    [
        .. MachineItems.All, .. RackItems.All, FurnishingItems.Register, .. FurnishingItems.Seats, .. FurnishingItems.Furniture,
        .. DecorItems.Decor, .. DecorItems.Lights, .. ConsumableItems.All, .. CafeItems.All,
    ];

    public static IReadOnlyList<ItemConfig> Kinds { get; } = InOrder();

    /// <summary>Each washing aid stands for its own kind, so its placeholder carries the id that the shelves save.</summary>
    public static ItemConfigDatabase Database { get; } = new(Kinds, ConsumableItems.All);

    /// <summary>The rank from which each item that no licence brings is offered.</summary>
    public static UnlockableContentConfig Unlocks { get; } = new(
        [.. MachineItems.Unlocks, .. RackItems.Unlocks, .. FurnishingItems.Unlocks, .. DecorItems.Unlocks, .. ConsumableItems.Unlocks,
            .. CafeItems.Unlocks]);

    // A kind left out of the order, or a name of the order that no family sells, would renumber the kinds after it.
    private static List<ItemConfig> InOrder()
    {
        var byName = Families.ToDictionary(config => config.ItemView.ItemName);
        if (byName.Keys.Except(Order).ToList() is [_, ..] unlisted)
        {
            throw new InvalidOperationException(
                $"Saves number the kinds by Catalogue.Order, which lacks {string.Join(", ", unlisted)}: add each at its end.");
        }

        return [.. Order.Select(name => byName.TryGetValue(name, out var config)
            ? config
            : throw new InvalidOperationException($"No family sells {name} of Catalogue.Order, whose place saves still hold."))];
    }
}
