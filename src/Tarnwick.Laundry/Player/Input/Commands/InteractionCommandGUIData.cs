using Tarnwick.Engine.Text;
using Tarnwick.Laundry.Hud.Shop;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.Input.Commands;

/// <summary>
/// The prompt of the interact key, which has no text until something has been looked at; an item on a shop counter is
/// bought rather than used.
/// </summary>
public sealed class InteractionCommandGUIData(CommandBuilder builder, Phrase description, TipPlacement placement)
    : CommandGUIData(builder, description, placement)
{
    private static readonly Phrase BuyTerm = new("Screens", "loc_buy");

    private Phrase _altDescriptionTerm;

    public override Phrase DescriptionTerm => _altDescriptionTerm;

    public void Update(IRaycastable? raycastable)
    {
        if (raycastable is not null)
            _altDescriptionTerm = raycastable.HasImplements<ItemInstance>() ? BuyTerm : base.DescriptionTerm;
    }
}
