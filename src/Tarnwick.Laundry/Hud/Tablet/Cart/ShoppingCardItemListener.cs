namespace Tarnwick.Laundry.Hud.Tablet.Cart;

/// <summary>Tells of every count given to one card, with the card. It lives as long as the card data.</summary>
public sealed class ShoppingCardItemListener
{
    private readonly ItemCardData _cardDataValue;

    public ShoppingCardItemListener(ItemCardData cardData)
    {
        _cardDataValue = cardData;
        cardData.AddedCount.ValueChanged += (_, _) => Changed?.Invoke(_cardDataValue);
    }

    public event Action<ItemCardData>? Changed;
}
