/*
 * Pins down two small rules of the tablet shop: which item types its consumables filter accepts,
 * and how a tip bonus is written. The first is a plain function of the type, while the second also
 * depends on the language selected in the running stage.
 */
using Tarnwick.Content.Phrases;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Hud.Tablet.Shop;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Hud.Tablet;

public sealed class ShopFilterTests
{
    [Theory]
    [InlineData(ItemType.POWDER, true)]
    [InlineData(ItemType.BLEACH, true)]
    [InlineData(ItemType.DISINFECTION, true)]
    [InlineData(ItemType.ANTISTATIC, true)]
    [InlineData(ItemType.CONSUMABLE, true)]
    [InlineData(ItemType.NONE, false)]
    [InlineData(ItemType.DRYER, false)]
    [InlineData(ItemType.WASHING_MACHINE, false)]
    [InlineData(ItemType.FOOD, false)]
    [InlineData(ItemType.AMERICANO, false)]
    public void TheConsumablesFilterListsTheWashingAidsAndNothingElse(ItemType type, bool listed) =>
        Assert.Equal(listed, ShopTabletWindow.IsConsumable(type));

    /// <summary>
    /// The fraction is multiplied by 100 and keeps a decimal only when it has one: 0.075 gives 7.5
    /// and 0.15 gives 15. German and Russian write the decimal with a comma.
    /// </summary>
    [Theory]
    [InlineData(0.2f, "en", "+20%")]
    [InlineData(0.075f, "en", "+7.5%")]
    [InlineData(0.125f, "en", "+12.5%")]
    [InlineData(0.15f, "en", "+15%")]
    [InlineData(0.075f, "de", "+7,5%")]
    [InlineData(0.125f, "ru", "+12,5%")]
    [InlineData(0.15f, "it", "+15%")]
    public void TheTipBonusIsAPercentageWithoutTrailingZerosInThePlayersLanguage(float bonus, string language, string text)
    {
        using Stage stage = new();
        foreach (var each in Languages.All)
            stage.World.Phrases.Add(each);
        // TipBonusText receives only the number, so the language has to be added and selected
        // before it is called.
        stage.World.Phrases.Select(stage.World.Phrases.Named(language)!);

        Assert.Equal(text, ProductInternetUI.TipBonusText(bonus));
    }
}
