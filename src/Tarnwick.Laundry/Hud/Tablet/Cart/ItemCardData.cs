using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Values;

namespace Tarnwick.Laundry.Hud.Tablet.Cart;

/// <summary>The cart state of one sellable item: how many units are in the cart, and whether its card is shown.</summary>
public sealed class ItemCardData
{
    public required ItemConfig Config { get; init; }
    public ReactiveValue<int> AddedCount { get; init; } = new(0);
    public ReactiveValue<bool> IsVisible { get; init; } = new(false);
}
