namespace Tarnwick.Laundry.Game.Finances.Trade;

/// <summary>An item sells for its price times <paramref name="PriceMultiplier"/>.</summary>
public sealed record SaleTerms(float PriceMultiplier);
