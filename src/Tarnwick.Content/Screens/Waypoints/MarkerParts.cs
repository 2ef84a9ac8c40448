using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Content.Screens.Waypoints;

/// <summary>The pieces that the overlay's markers are drawn with. None of them stops the pointer.</summary>
internal static class MarkerParts
{
    /// <summary>A soft dark rim that keeps a bright shape apart from any background.</summary>
    public static readonly Shadow Rim = new(Palette.Navy.Darker(0.45f).WithAlpha(0.85f), new(0f, -1.5f), 5f);

    public static readonly Color Accent = Palette.Teal;

    extension(SceneObject parent)
    {
        /// <summary>A child with a rectangle of that size around a point offset from the parent's centre.</summary>
        public SceneObject Spot(string name, Vector2 size, Vector2 at = default) =>
            parent.AddChild(name).Add(UiRect.Pinned(new(0.5f), size, at)).Owner;

        public Image Glyph(string name, Icon icon, float size, Color color, Vector2 at = default, Shadow? shadow = null) =>
            parent.Spot(name, new(size), at).Add(new Image { Sprite = icon, Color = color, CatchesPointer = false, Shadow = shadow });

        public Image Dot(string name, float size, Color color, Vector2 at = default) =>
            parent.Spot(name, new(size), at).Add(new Image { Color = color, Radius = Image.Round, CatchesPointer = false });

        /// <summary>A bold line of text that reads over anything.</summary>
        public Label Caption(string name, Vector2 size, float fontSize)
        {
            var label = new Label
            {
                FontSize = fontSize,
                IsBold = true,
                Alignment = Engine.Ui.Layout.Alignment.Center,
                Color = Palette.Cream,
                OutlineWidth = 2f,
                OutlineColor = Palette.Navy.WithAlpha(0.9f),
            };
            return parent.Spot(name, size).Add(label);
        }
    }
}
