namespace Tarnwick.Laundry.Game.Finances.Trade;

public interface ISellable
{
    /// <summary>The full price of one unit, before the sell multiplier.</summary>
    Operation SellOperation { get; }
}
