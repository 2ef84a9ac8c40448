/*
 * Holds one currency's balance, which LocalWallet changes in place and the save writes out. A
 * property missing from the JSON makes the reading fail instead of leaving a default.
 */
using Newtonsoft.Json;

namespace Tarnwick.Laundry.Game.Finances.Balances;

/// <summary>The balance in one currency.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class FinanceModel(MoneyType moneyType, int amount) : ICloneable
{
    public FinanceModel()
        : this(MoneyType.SOFT_MONEY_COIN, 0)
    {
    }

    public FinanceModel(FinanceInitialValue value)
        : this(value.MoneyType, value.Amount)
    {
    }

    public MoneyType MoneyType { get; set; } = moneyType;
    public int Amount { get; set; } = amount;

    /// <summary>
    /// Both properties are plain values, so a shallow copy is independent.
    /// </summary>
    public object Clone() => MemberwiseClone();
}
