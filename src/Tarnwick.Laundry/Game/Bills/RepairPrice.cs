using Tarnwick.Laundry.Game.Finances;

namespace Tarnwick.Laundry.Game.Bills;

/// <summary>What one unit of durability costs to restore.</summary>
public readonly record struct RepairPrice(float Price, MoneyType MoneyType);
