/*
 * Gives the symbol that Transaction.ToString puts in place of CH.
 */
namespace Tarnwick.Laundry.Game.Finances;

public static class MoneySimbolKey
{
    public static string GetID(MoneyType type) =>
        type == MoneyType.SOFT_MONEY_COIN ? "$" : throw new ArgumentOutOfRangeException(nameof(type));
}
