/*
 * Checks how a catalogue numbers its kinds and picks one for a type, and that services and item
 * types translate into each other by name.
 */
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Laundry.Equipment;

public sealed class ItemConfigTests
{
    [Fact]
    public void AKindsIdIsItsPlaceAndEachNewItemOfItHasItsOwnIdentity()
    {
        var catalogue = SampleItems.Catalogue(SampleItems.Dryer(), SampleItems.Washer());
        var data = catalogue.GetConfigBy(1).DataConfig!;

        Assert.Equal(1, data.ItemDTO.Id);
        // The property is read twice on purpose: each read gives a new GUID, so a caller must keep
        // the DTO it got.
        Assert.NotEqual(data.ItemDTO.Guid, data.ItemDTO.Guid);
        Assert.Throws<KeyNotFoundException>(() => catalogue.GetConfigBy(2));
    }

    [Fact]
    public void APlaceholderStandsForItsTypeAndOtherwiseTheFirstKindDoes()
    {
        ItemConfig dryer = SampleItems.Dryer(), anyWasher = SampleItems.Of(ItemType.WASHING_MACHINE);
        // Two dryers are listed so that the lookup has to prefer the earlier one when the type has
        // no placeholder; a type with neither gives null.
        ItemConfigWrapper catalogue = new(new([SampleItems.Washer(), dryer, SampleItems.Dryer()], placeholders: [anyWasher]));

        Assert.Same(anyWasher, catalogue.GetPlaceholderOrDefault(ItemType.WASHING_MACHINE));
        Assert.Same(dryer, catalogue.GetPlaceholderOrDefault(ItemType.DRYER));
        Assert.Null(catalogue.GetPlaceholderOrDefault(ItemType.RACK));
    }

    [Fact]
    public void EveryServiceIsProvidedByTheItemOfTheSameName() =>
        Assert.All(Enum.GetValues<ServiceEnum>().Except([ServiceEnum.NONE]), service =>
        {
            var item = TranslateTypeItemVsService.CastServiceToItem(service);
            Assert.Equal(($"{service}", service), ($"{item}", TranslateTypeItemVsService.CastItemToService(item)));
        });
}
