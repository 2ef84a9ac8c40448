namespace Tarnwick.Laundry.Game.Finances.Balances;

/// <summary>A starting balance.</summary>
public readonly record struct FinanceInitialValue(MoneyType MoneyType, int Amount);
