/*
 * Shows one cart item by passing its card data to the counter; ShoppingCartWidget spawns the line
 * when the count leaves 0 and despawns it at 0.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Laundry.Foundations.Pools;

namespace Tarnwick.Laundry.Hud.Tablet.Cart;

/// <summary>One line of the cart: the item's name and its counter.</summary>
public sealed class ShoppingCartItemWidget : Component, IPoolableResource
{
    public required PhraseLabel NameLocalize { get; init; }
    public required ItemCardCounterWidget CardCounterWidget { get; init; }

    public void Initialize(ItemCardData listeningData)
    {
        NameLocalize.Phrase = listeningData.Config.ItemView.ItemNameTerm;
        // The counter drops its former model first, so a reused line can take another item.
        CardCounterWidget.Initialize(listeningData);
    }

    public void OnSpawn()
    {
    }

    public void OnDespawn()
    {
    }
}
