using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Game.Finances;

namespace Tarnwick.Content.Balance;

/// <summary>
/// What running the laundry costs each day, billed the next morning. A first day earns some two to three hundred coins; the
/// morning after it owes only the power of its three items, fifteen coins, and a laundry of level five with fifteen machines and
/// its first room bought some hundred and twenty of the seven hundred it earns. Rent is charged for the rooms bought, not the
/// one the laundry starts in, and wages for each employee.
/// </summary>
public static class Upkeep
{
    /// <summary>What hiring shows as each employee's daily wage.</summary>
    public const int DailyWage = 40;

    /// <summary>Mending costs three twentieths of a coin for each point of wear: thirty coins to mend the first washer from broken.</summary>
    public static UtilityPrices Prices { get; } = new()
    {
        PriceLaudryCell = 50,
        PriceElectric = 5,
        PriceWorker = DailyWage,
        PriceRepairUnit = new(0.15f, MoneyType.SOFT_MONEY_COIN),
    };

    /// <summary>A bill is due on the third day after it came; three more days and the laundry is warned of eviction.</summary>
    public static InvoiceConfig Bills { get; } = new(DayForPayment: 3);
}
