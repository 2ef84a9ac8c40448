using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Framework.Widgets;

namespace Tarnwick.Laundry.Orders.Checkout.Services;

/// <summary>A service that the customer wants, marked once the player has picked it.</summary>
public sealed class ServiceOrderItemSlot : Component
{
    public required SceneObject SelectedState { get; init; }
    public required TextWithIcon TextWithIcon { get; init; }

    public void Init(Phrase term, Sprite icon)
    {
        TextWithIcon.Init(term, icon);
        SelectedState.SetActive(false);
    }

    public void SetSelected(bool selected) => SelectedState.SetActive(selected);
}
