/*
 * Joins a transaction to the reason for it. Amount is never negative, since GetCost clamps it, so
 * whether money comes or goes depends on the wallet method called.
 */
namespace Tarnwick.Laundry.Game.Finances;

public enum OperationType
{
    UNREGISTERED = 0,
    INCOME = 1,
    ITEM_SELL = 2,
    ITEM_BUY = 100,
    BILL = 101,
    REPAIR = 102,
}

/// <summary>A change of the player's balance: how much, and what for.</summary>
public readonly struct Operation(Transaction transaction, OperationType operationType)
{
    public OperationType Type { get; } = operationType;

    public MoneyType MoneyType => transaction.MoneyType;
    public int Amount => transaction.GetCost();

    /// <summary>
    /// Makes a new transaction, with a token of its own, from the clamped cost.
    /// </summary>
    public Transaction AsTransaction() => new(MoneyType, Amount);

    public override string ToString() => $"{Type}, {MoneyType}, {Amount}";
}
