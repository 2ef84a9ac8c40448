namespace Tarnwick.Laundry.Orders.Tips;

/// <param name="DefaultTipPercent">The share of an order's revenue that a pleased customer tips, as a fraction.</param>
/// <param name="PenaltyPerTrash">Added to that share for each piece of trash lying about; below 0, so litter costs tips.</param>
public sealed record TipsBaseConfig(float DefaultTipPercent, float PenaltyPerTrash);
