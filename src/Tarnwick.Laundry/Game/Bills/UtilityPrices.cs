using Tarnwick.Laundry.Game.Configs;

namespace Tarnwick.Laundry.Game.Bills;

/// <summary>What the laundry's upkeep costs.</summary>
public sealed record UtilityPrices : Config
{
    /// <summary>Rent for each open room, a day.</summary>
    public int PriceLaudryCell { get; init; }

    /// <summary>Electricity for each item, a day.</summary>
    public int PriceElectric { get; init; }

    /// <summary>Wages for each employee, a day.</summary>
    public int PriceWorker { get; init; }

    /// <summary>The price of one unit of durability restored by the player.</summary>
    public required RepairPrice PriceRepairUnit { get; init; }
}
