/*
 * Makes a template for the badge of one licence from its number and colour. Three layers are
 * stacked by Layer, from back to front: a seal, a round face and the number. Their insets are
 * fractions of the badge, so the proportions hold at whatever size it is shown.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Content.Screens.Shared;

/// <summary>The icon of a licence: a seal that bears its number, and fills whatever it is put in.</summary>
internal static class LicenseBadge
{
    private const float SizeInALayout = 72f;

    public static Template For(int number, Color color) => new($"Licence {number}", root =>
    {
        // Stretching makes the badge fill a plain parent, while the fixed size serves a parent
        // that lays out its children.
        root.Add(UiRect.Stretched(0f)).Owner.Sized(SizeInALayout, SizeInALayout);
        Layer(root, "Seal", 0f).Shape(Palette.Butter).Sprite = Icon.Certificate;

        var face = Layer(root, "Face", 0.19f).Shape(color, Image.Round);
        (face.BorderWidth, face.BorderColor) = (2f, Theme.Paper);

        var label = Layer(root, "Number", 0.24f).Title().Centred().Tinted(Theme.Paper).Saying($"{number}");
        (label.Wraps, label.MinFontSize) = (false, 10f);
    });

    /// <summary>
    /// Anchors the layer at the same fraction from all four sides. An inset of 0.19 gives anchors
    /// 0.19 and 0.81, so the face spans 62% of the badge.
    /// </summary>
    private static SceneObject Layer(SceneObject root, string name, float inset)
    {
        var layer = root.Box(name);
        var rect = UiRect.Of(layer);
        (rect.AnchorMin, rect.AnchorMax) = (new(inset), new(1f - inset));
        return layer;
    }
}
