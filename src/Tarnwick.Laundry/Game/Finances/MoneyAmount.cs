/*
 * Pairs a currency with an amount; PurchaseService reports balances in it.
 */
namespace Tarnwick.Laundry.Game.Finances;

public sealed class MoneyAmount(MoneyType type, int count)
{
    public MoneyType Type { get; } = type;
    public int Amount { get; set; } = count;
}
