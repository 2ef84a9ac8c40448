/*
 * Checks the label that the tool selector builds from a stock list, which shows the powder in
 * kilograms and passes over other services.
 */
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Player.Tools.Selector;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Player.Tools.Selector;

public sealed class PowderLabelTests
{
    /// <summary>
    /// One unit is 0.05 kg, so 250 give 12.50kg. Of two powder entries the last counts, not the
    /// sum, which would be 13.50kg.
    /// </summary>
    public static TheoryData<ServiceAmountProperty[], string> Stocks => new()
    {
        { [], "0kg" },
        { [new(ServiceEnum.GEL, 40)], "0kg" },
        { [new(ServiceEnum.POWDER, 0)], "0kg" },
        { [new(ServiceEnum.POWDER, 250)], "12.50kg" },
        { [new(ServiceEnum.POWDER, 1), new(ServiceEnum.GEL, 40)], "0.05kg" },
        { [new(ServiceEnum.POWDER, 20), new(ServiceEnum.POWDER, 250)], "12.50kg" },
    };

    [Theory]
    [MemberData(nameof(Stocks))]
    public void TheLastPowderEntryShowsInKilograms(ServiceAmountProperty[] stock, string expected)
    {
        using Stage stage = new();
        Assert.Equal(expected, ToolsSelectorUI.PowderText(stock));
    }
}
