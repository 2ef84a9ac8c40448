/*
 * Gives the sprite's name from which Transaction.ToString makes the currency's picture.
 */
namespace Tarnwick.Laundry.Game.Finances;

public static class MoneySpriteKey
{
    public static string GetID(MoneyType type) =>
        type == MoneyType.SOFT_MONEY_COIN ? "SOFT_COIN" : throw new ArgumentOutOfRangeException(nameof(type));
}
