/*
 * Checks the arithmetic and text of Transaction, above all how it treats fractions and negative
 * amounts.
 */
using Tarnwick.Laundry.Game.Finances;

namespace Tarnwick.Tests.Laundry.Game;

public sealed class TransactionTests
{
    /// <summary>
    /// 7.5 becomes 8 and 2.5 becomes 2, each the nearest even number. A negative cost counts as
    /// zero before it is multiplied.
    /// </summary>
    [Theory]
    [InlineData(15, 0.5f, 8)]
    [InlineData(5, 0.5f, 2)]
    [InlineData(-7, 2f, 0)]
    public void ProductsRoundHalvesToEven(int cost, float factor, int product) =>
        Assert.Equal(product, (Coins(cost) * factor).GetCost());

    [Fact]
    public void ADebtShowsButCountsAsNothing()
    {
        // The debt keeps its -7 for display, yet adding 4 gives 4 and not -3.
        var debt = Coins(3) - Coins(10);

        Assert.Equal("-7$", debt.ToString("VCH"));
        Assert.Equal("<sprite name=\"SOFT_COIN\">4", (debt + Coins(4)).ToString("SPV"));
    }

    private static Transaction Coins(int cost) => new(MoneyType.SOFT_MONEY_COIN, cost);
}
