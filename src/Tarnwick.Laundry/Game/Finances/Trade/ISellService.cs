using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Game.Finances.Trade;

public interface ISellService
{
    /// <summary>Only <see cref="CanSell"/> heeds it.</summary>
    bool IsSellingAvailable { get; set; }

    /// <summary>Credits the price. Taking the units away is up to the caller.</summary>
    void Sell(ISellable sellable, int amount);

    /// <summary>What at least one unit would fetch, in a format of <see cref="Transaction.ToString(string)"/>.</summary>
    string GetSellPrice(ISellable sellable, int amount, string format);

    bool CanSell(Item sellableItem);

    /// <summary>Asks the player to confirm the sale of one unit of <paramref name="config"/>; <paramref name="success"/> follows a sale.</summary>
    void Sell(ItemConfig config, Action? success);
}
