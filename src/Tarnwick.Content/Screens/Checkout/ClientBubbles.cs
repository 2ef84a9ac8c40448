/*
 * Stacks round overlays in a 56 by 56 bubble under one widget, which receives the ring's image and
 * a group over the whole bubble, and pairs that template with its bubble type in a list.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Hud.Bubbles;

namespace Tarnwick.Content.Screens.Checkout;

/// <summary>The bubble over a customer who waits first in the queue for free washing machines: a washer in a draining ring.</summary>
public static class ClientBubbles
{
    private const float Size = 56f;

    public static Template<ClientBubbleWidget> WaitingForWashingMachines { get; } = new("Waiting for washers", root =>
    {
        root.Add(UiRect.Pinned(Vector2.Zero, new(Size, Size)));
        var disc = root.Overlay("Bubble").Solid(Palette.Cream, Image.Round);
        disc.Shadow = Theme.Resting;
        disc.CatchesPointer = false;
        // The insets make the ring: the loader is 56 - 2 * 3 = 50 across and the face over it 56 -
        // 2 * 8 = 40, so a band 5 wide stays visible.
        var loader = root.Overlay("Loader", 3f).Add(new Image { Color = Palette.Teal, Fill = FillDirection.Clockwise, Radius = Image.Round });
        loader.CatchesPointer = false;
        var face = root.Overlay("Face", 8f).Solid(Palette.Cream, Image.Round);
        face.CatchesPointer = false;
        root.Icon(Icon.Hourglass, 22f, Palette.Navy).Pinned(Alignment.Center).CatchesPointer = false;
        return root.Add(new ClientBubbleWidget { LoaderImage = loader, CanvasGroup = UiGroup.Of(root) });
    });

    public static IReadOnlyList<ClientBubbleData> All { get; } =
        [new(ClientBubbleType.WaitingForWashingMachines, WaitingForWashingMachines)];
}
