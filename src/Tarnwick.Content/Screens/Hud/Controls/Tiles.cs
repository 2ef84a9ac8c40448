/*
 * Adds a Tile builder to scene objects, and two refinements, Silent and Halo, to the widget it
 * returns. A tile is two nodes deep: the outer one keeps the size, the button and the padlock, and
 * the inner body holds the plate, icon and caption. The press clip and the fading group act on the
 * body alone, so the outer node keeps its place and size meanwhile.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Sound.Cues;
using Tarnwick.Laundry.Hud.Buttons;
using Tarnwick.Laundry.Player.Input.Desktop;

namespace Tarnwick.Content.Screens.Hud.Controls;

/// <summary>The HUD's kind of button: an icon over a caption, with its hot key on the upper edge.</summary>
public static class Tiles
{
    /// <summary>
    /// Names the inner node and is also how Squeeze finds it, so both must use this constant.
    /// </summary>
    private const string Body = "Body";
    private const float Lip = 4f;

    private static readonly Clip Squeeze = Clip.Pose(nameof(Squeeze)).Scale(Body, _ => new(0.94f));

    extension(SceneObject parent)
    {
        public MobileButtonWidget Tile(string name, ButtonFace face, Shortcut shortcut, ButtonStyle style = ButtonStyle.Secondary)
        {
            var isMain = style == ButtonStyle.Main;
            // Styles other than Main and Danger share the dark fill, so Money would look like
            // Secondary here.
            var fill = isMain ? Theme.Accent : style == ButtonStyle.Danger ? Theme.Danger : Surface.Dark.Raised.Darker(0.2f);
            var node = parent.Box(name).On(Surface.Dark).Sized(isMain ? 120f : 104f, isMain ? 88f : 76f);

            var body = node.Box(Body).AsColumn(Gap.Hair).Aligned(Alignment.Center);
            var plate = body.Padded(new(Gap.Hair, 12f, Gap.Hair, 0f)).Solid(fill, Theme.PanelRadius);
            var icon = body.Icon(face.Icon, isMain ? 32f : 26f);
            var caption = body.Caption(face.Caption).Tinted(Palette.Cream).Bold().Centred().OnOneLine();

            node.Add(new Button { Reach = Reach.PointerOnly }).Dressed(plate, fill.Lighter(0.14f), lip: Lip).OnKey(shortcut);
            // The padlock is hung on the outer node, so it neither fades nor shrinks with the
            // body.
            return node.Add(new MobileButtonWidget
            {
                Icon = icon,
                Caption = caption.Localised,
                LockMark = Padlock(node),
                CanvasGroup = UiGroup.Of(body),
                Animation = node.Add(new ClipPlayer { UsesRealTime = true }),
                PressedClip = Squeeze,
            });
        }
    }

    extension(MobileButtonWidget tile)
    {
        /// <summary>For a button whose action makes a sound of its own.</summary>
        public MobileButtonWidget Silent()
        {
            // Switched off, not removed; returning the same tile lets the call end a chain.
            tile.Owner.Require<PointEnterSoundTrigger>().Enabled = false;
            return tile;
        }

        /// <summary>A bright rim around the tile.</summary>
        public SceneObject Halo()
        {
            // Being a child of the body, the rim fades and squeezes with it. The clear fill leaves
            // only the border to see.
            var rim = tile.CanvasGroup.Owner.Overlay("Halo").Shape(Color.Clear, Theme.PanelRadius);
            (rim.BorderWidth, rim.BorderColor) = (3f, Palette.Butter);
            return rim.Owner;
        }
    }

    private static SceneObject Padlock(SceneObject tile)
    {
        // The negative inset lifts the badge over the upper edge by as much as a key cap stands
        // out.
        var badge = tile.Box("Padlock").AsRow(0f, Alignment.Center).Sized(32f, 32f).Pinned(Alignment.Top, y: -KeyCaps.Overhang);
        badge.Shape(Palette.Navy, Image.Round);
        badge.Icon(Icon.Lock, 15f, Palette.Butter);
        badge.SetActive(false);
        return badge;
    }
}
