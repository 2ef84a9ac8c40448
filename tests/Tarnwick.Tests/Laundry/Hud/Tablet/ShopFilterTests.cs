using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Hud.Tablet.Shop;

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

    [Theory]
    [InlineData(0.2f, "+20%")]
    [InlineData(0.075f, "+7.5%")]
    [InlineData(0.125f, "+12.5%")]
    [InlineData(0.15f, "+15%")]
    public void TheTipBonusIsAPercentageWithoutTrailingZeros(float bonus, string text) =>
        Assert.Equal(text, ProductInternetUI.TipBonusText(bonus));
}
