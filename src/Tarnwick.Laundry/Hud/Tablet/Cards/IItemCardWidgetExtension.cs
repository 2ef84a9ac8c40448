using Tarnwick.Laundry.Hud.Tablet.Cart;

namespace Tarnwick.Laundry.Hud.Tablet.Cards;

/// <summary>One view of an item card, showing one aspect of the item.</summary>
public interface IItemCardWidgetExtension
{
    void Initialize(ItemCardData model);
}
