/*
 * Lays out the input prompts over the HUD. Build makes two columns on a full-screen overlay, one
 * pinned to the centre and one to the bottom left, and Serving gives each a container tied to its
 * own TipPlacement. Both containers take the same Tip template, so a change to the tip's look
 * shows in both places.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Hud.Waypoints;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Prompts;

namespace Tarnwick.Content.Screens.Hud.Controls;

/// <summary>The prompts that a mode asks for: under the crosshair, and above the tablet button.</summary>
public static class KeyPrompts
{
    private static readonly Template<InputActionTipView> Tip = new("Key prompt", tip =>
    {
        tip.On(Surface.Dark).AsRow().Padded(new(Gap.Small, Gap.Hair, 12f, Gap.Small));
        tip.Shape(Palette.Navy.WithAlpha(0.85f), Theme.ControlRadius);
        // The fill lies on an overlay of its own, so that it covers the whole tip and takes no
        // place in the row.
        var fill = tip.Overlay("Hold").Shape(Theme.Accent, Theme.ControlRadius).Owner.Add(new FilledImage());
        return tip.Add(new InputActionTipView
        {
            FilledImage = fill,
            Key = tip.BlankKey(),
            Description = tip.Body().OnOneLine().Localised,
            Arrow = tip.Icon(Icon.CaretUp, 18f, Palette.Navy.WithAlpha(0.85f)).Pinned(Alignment.Top, y: -14f).Owner,
        });
    });

    /// <param name="parent">Fills the screen.</param>
    public static InputActionView Build(SceneObject parent)
    {
        var root = parent.Overlay("Key prompts");
        var centre = root.Column().Aligned(Alignment.Center).Pinned(Alignment.Center, y: -80f);
        // The tablet tile below is 76 high and starts Gap.Large up, so 136 has to stay above
        // Gap.Large + 76.
        var corner = root.Column().Pinned(Alignment.BottomLeft, Gap.Large, 136f);
        corner.Add(new MarkerKeepOut());
        return root.Add(new InputActionView
        {
            ContainerInstances = [Serving(centre, TipPlacement.CENTER), Serving(corner, TipPlacement.LEFT_BOTTOM)],
        });
    }

    private static InputActionContainer Serving(SceneObject column, TipPlacement placement) =>
        column.Add(new InputActionContainer { Prefab = Tip, TipPlacement = placement });
}
