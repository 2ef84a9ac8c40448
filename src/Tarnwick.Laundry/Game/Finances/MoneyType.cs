/*
 * Names the currencies; FinanceCollection holds at most one balance for each.
 */
namespace Tarnwick.Laundry.Game.Finances;

public enum MoneyType
{
    SOFT_MONEY_COIN = 0,
}
