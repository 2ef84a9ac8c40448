using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Orders.Checkout;

/// <summary>One look of a checkout slot: the colour of its background, and an object shown only in this look.</summary>
public sealed class ViewState
{
    public required StateType StateType { get; init; }
    public bool CanInteract { get; init; }
    public Color Color { get; init; } = Color.White;
    public SceneObject? Element { get; init; }

    public void ApplyState(Image? background)
    {
        if (background is null)
            return;

        background.Color = Color;
        Element?.SetActive(true);
    }

    public void DisableState() => Element?.SetActive(false);
}
