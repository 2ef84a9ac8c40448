/*
 * Checks the whole catalogue of things for sale: their numbering, texts, prices, unlocks and
 * prefabs. Most tests walk Kinds, the item configs of the one shared database, and narrow it by
 * the type of the data config. Facts about a prefab are read from its sample, while racks and the
 * goods box are instantiated on the stage to measure their grids. The stage is made for each test
 * and disposed after it. The list of saved names pins the numbers that existing saves rely on.
 */
using Tarnwick.Content.Items;
using Tarnwick.Content.Models.Boxes;
using Tarnwick.Content.Phrases;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Game.Premises.Surfaces;
using Tarnwick.Laundry.Game.Unlocks;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Content.Items;

public sealed class CatalogueTests : IDisposable
{
    // The places that saves already hold. Catalogue.Order may grow at its end, and a kind added there need not be added here.
    private static readonly string[] Saved =
    [
        "Machines/pocketWasher", "Machines/breezeWasher", "Machines/blossomWasher", "Machines/sunnyWasher",
        "Machines/harbourWasher", "Machines/towerWasher", "Machines/regentWasher", "Machines/titanWasher",
        "Machines/cosyDryer", "Machines/toastyDryer", "Machines/cycloneDryer", "Machines/plainBoard", "Machines/steamBoard",
        "Items/smallShelving", "Items/tallShelving", "Items/register", "Items/plasticChair", "Items/bench", "Items/sofa",
        "Items/coffeeTable", "Items/fern", "Items/magazineRack", "Items/soapDispenser", "Items/laundryCart", "Items/foldingTable", "Items/coatStand", "Items/waterCooler",
        "Items/bubblePoster", "Items/sockPoster", "Items/wallClock", "Items/rug", "Items/pendantLamp", "Items/wallLamp",
        "Items/powder", "Items/conditioner", "Items/bleach", "Items/stainRemover", "Items/flavouring", "Items/disinfection", "Items/oxygenPencil", "Items/rinseAid", "Items/gel", "Items/antistatic",
        "Items/americano", "Items/espresso", "Items/cappuccino", "Items/latte", "Items/mocca", "Items/bubbleCoffee",
        "Items/cola", "Items/lemonSoda", "Items/orangeSoda", "Items/gingerBeer", "Items/cherrySoda", "Items/sparklingWater",
        "Items/appleJuice", "Items/orangeJuice", "Items/grapeJuice", "Items/pineappleJuice", "Items/mangoJuice", "Items/multifruitJuice",
        "Items/crisps", "Items/chocolateBar", "Items/cookies", "Items/muffin", "Items/pretzel", "Items/sandwich",
    ];

    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    private static IReadOnlyList<ItemConfig> Kinds => Catalogue.Database.ItemConfigs;

    /// <summary>
    /// Machines are told apart by type so that the test of names, prices and unlocks can pass over
    /// them; MachineItemsTests checks them by family.
    /// </summary>
    private static bool IsMachine(ItemConfig config) =>
        config.Type is ItemType.WASHING_MACHINE or ItemType.DRYER or ItemType.IRONING_BOARD;

    [Fact]
    public void EveryKindKeepsThePlaceThatSavesGaveItAndIsNumberedByIt()
    {
        // The length is checked first, so that a shortened order fails with this message and not
        // with an index out of range below.
        Assert.True(Catalogue.Order.Count >= Saved.Length, "Catalogue.Order has lost kinds that saves hold.");
        // Index pairs each name with its position from zero. "Items/register" is sixteenth in the
        // list, so it must stay at place 15.
        foreach (var (place, name) in Saved.Index())
        {
            Assert.True(Catalogue.Order[place] == name,
                $"Saves hold {name} as kind {place}, where Catalogue.Order now has {Catalogue.Order[place]}. A new kind goes at "
                + "the end of Catalogue.Order, whichever family sells it and wherever that family lists it.");
        }

        // These two checks cover the kinds beyond the saved list as well: the database must follow
        // the order exactly, and each id must equal the position. Inserting a kind in the middle
        // would shift the ids after it and make saves point at other goods.
        Assert.Equal(Catalogue.Order, Kinds.Select(config => config.ItemView.ItemName));
        Assert.All(Kinds.Index(), entry => Assert.Equal(entry.Index, entry.Item.Id));
    }

    [Fact]
    public void EveryKindIsNamedDescribedOfferedAndStandsInTheWorld()
    {
        // The first language in the list is taken to be English, so the order of Languages.All
        // matters here.
        var english = Languages.All[0].Phrases.Value;
        var unlocks = Catalogue.Unlocks.ContentList;
        foreach (var config in Kinds.Where(config => !IsMachine(config)))
        {
            var name = config.ItemView.ItemName;
            // Name and description are keys into the phrases, so what is checked is that a text
            // exists for them.
            Assert.Contains(name, english);
            Assert.Contains(config.ItemView.Description, english);
            Assert.NotNull(config.ItemView.Icon);
            Assert.True(config.Product.Transaction.GetCost() > 0, $"{name} is free");
            Assert.True(config.CountInPack >= 1, $"{name} comes in empty packs");
            // The oxygen pencil keeps its place in the catalogue, but no level ever offers it.
            Assert.Equal(config.Type == ItemType.OXEGEN_PENCIL ? 0 : 1, unlocks.Count(unlock => unlock.ItemConfig == config));
            // A kind without a data config gives null here and fails, as does one whose prefab has
            // no Item.
            Assert.NotNull(config.DataConfig?.Prefab.Sample.Get<Item>());
        }

        // Besides the washing aids, only drying and ironing are sold as services, each by its plainest machine.
        Assert.Equal(
            [MachineItems.Dryers[0], MachineItems.IroningBoards[0]],
            unlocks.OfType<ServiceUnlockable>().Select(unlock => unlock.ItemConfig).Where(config => config.DataConfig is not ConsumableConfig));
    }

    [Fact]
    public void EachWashingAidStandsForItsKindUnderItsOwnId()
    {
        ItemConfigWrapper wrapper = new(Catalogue.Database);
        var aids = Kinds.Where(config => config.DataConfig is ConsumableConfig).ToList();

        // A new washing aid changes this count, and it must also be listed among the placeholders
        // in catalogue order.
        Assert.Equal(10, aids.Count);
        Assert.Equal(aids, Catalogue.Database.Placeholders);
        Assert.All(aids, aid =>
        {
            // Looking up by type must give back this very config, so two aids cannot share a type:
            // the lookup would return one and fail for the other.
            Assert.Same(aid, wrapper.GetPlaceholderOrDefault(aid.Type));
            Assert.Same(aid, wrapper.GetConfigBy(aid.Id));
            Assert.Equal(aid.Id, aid.DataConfig!.Id);
            // Going from item type to service and back must end where it began, which fails if two
            // aids map to the same service.
            Assert.Equal(aid.Type, TranslateTypeItemVsService.CastServiceToItem(TranslateTypeItemVsService.CastItemToService(aid.Type)));
        });
    }

    [Fact]
    public void EveryPlaceableKindNeedsASurfaceAndIsSolid()
    {
        // The cafe's goods are counted in its stock and never placed.
        foreach (var config in Kinds.Where(config => config.DataConfig is not (ConsumableConfig or FoodDataConfig)))
        {
            // The sample is enough here, since only its components are read and nothing is placed.
            var sample = config.DataConfig!.Prefab.Sample;
            var placing = sample.Get<TransportedObject>();
            Assert.True(placing is not null, $"{config.ItemView.ItemName} cannot be placed");
            // Only things that stand need a surface named. Anything else must be exactly a
            // VerticalTransportedObject, as IsType does not accept a subclass.
            if (placing is HorizontalTransportedObject standing)
                Assert.NotEqual(SurfaceType.None, standing.RequireSurface);
            else
                Assert.IsType<VerticalTransportedObject>(placing);
        }
    }

    [Fact]
    public void EveryWashingAidFitsSeveralToAShelfOfEveryRack()
    {
        foreach (var rack in Kinds.Where(config => config.DataConfig is RackConfig))
        {
            var view = rack.DataConfig!.Prefab.Instantiate(_stage.Root).Require<RackView>();
            Assert.True(view.Shelves.Count >= 3, $"{rack.ItemView.ItemName} has too few shelves");
            foreach (var shelf in view.Shelves)
            {
                // A shelf may be open to any kind or reserved for one, but a reserved kind has to
                // be in the catalogue.
                Assert.True(shelf.SpecificItem is null || Kinds.Contains(shelf.SpecificItem));
                foreach (var aid in Catalogue.Database.Placeholders)
                {
                    var pack = aid.DataConfig!.Prefab.Sample.Require<ConsumableView>();
                    // The shelf must hold a whole pack or six units, whichever is less: a pack of
                    // 4 needs room for 4, a pack of 12 only for 6. The upper bound of 100 catches
                    // a grid that comes out absurdly dense.
                    Assert.InRange(shelf.Grid.CalculateGrid(pack), Math.Min(aid.CountInPack, 6), 100);
                }
            }
        }
    }

    [Fact]
    public void EveryWashingAidComesAsAWholePackInTheBoxOfGoods()
    {
        // One box serves for all the aids, because the grid is only calculated for each and
        // nothing is put in.
        var box = DeliveryBoxes.Goods.Instantiate(_stage.Root).Require<ConsumablesBoxView>();
        foreach (var aid in Catalogue.Database.Placeholders)
        {
            var pack = aid.DataConfig!.Prefab.Sample.Require<ConsumableView>();
            // Unlike a shelf, which may take part of a large pack, the box has to take all of it:
            // a pack of 12 needs 12 places.
            Assert.True(box.Grid.CalculateGrid(pack) >= aid.CountInPack, $"A pack of {aid.ItemView.ItemName} does not fit its box");
        }
    }
}
