/*
 * Adds two drawing helpers to SceneObject. GameLogo sets the name beside a small porthole with a
 * fixed water level, and Porthole draws the door and returns its water image so that the caller
 * can set the level. The loading screen uses Porthole directly for its progress.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;

namespace Tarnwick.Content.Screens.Shared;

/// <summary>The game's name beside a washing machine's door.</summary>
internal static class Logo
{
    public const float WaterLevel = 0.58f;

    extension(SceneObject parent)
    {
        public SceneObject GameLogo()
        {
            var logo = parent.Row(Gap.Medium);
            logo.Porthole(88f).FillAmount = WaterLevel;

            // The negative gap pulls the two lines of the name closer than their line heights
            // would allow.
            var name = logo.Column(-10f);
            name.Heading().Saying("TARNWICK").Tinted(Palette.Butter).OnOneLine();
            name.Title().Saying("Laundry").OnOneLine().FontSize = 54f;
            return logo;
        }

        /// <summary>A round door with a shirt behind it. Returns the water, which rises with its fill amount.</summary>
        public Image Porthole(float size)
        {
            var rim = parent.Box("Porthole").Sized(size, size).Shape(Palette.Cream, Image.Round);
            rim.BottomTint = Palette.Steel;

            // Every measure below is a fraction of size, so the door looks alike at 88 in the logo
            // and at 200 on the loading screen.
            var glass = rim.Owner.Box("Glass", size * 0.09f).Shape(Palette.Navy.Darker(0.25f), Image.Round).Owner;
            // Made before the shirt and the bubbles, so these are drawn over the water at any
            // level.
            var water = glass.Box("Water", size * 0.03f).Shape(Palette.Mint, Image.Round);
            (water.Fill, water.BottomTint) = (FillDirection.Upward, Color.Lerp(Palette.Teal, Color.White, 0.3f));

            glass.Icon(Icon.Shirt, size * 0.42f, Palette.Coral).Pinned(Alignment.Center).Owner.LocalEuler = new(0f, 0f, 14f);
            // Each entry is x, y and diameter as fractions of size, with x and y measured from the
            // glass's top right corner and scaled again by 0.7 and 0.8. At size 200 the first
            // bubble is 16 wide and sits 28 in and 32 down.
            foreach (var (x, y, across) in new[] { (0.2f, 0.2f, 0.08f), (0.31f, 0.09f, 0.05f), (0.12f, 0.33f, 0.04f) })
            {
                glass.Box("Bubble").Sized(size * across, size * across)
                    .Pinned(Alignment.TopRight, size * x * 0.7f, size * y * 0.8f)
                    .Shape(Palette.Cream.WithAlpha(0.85f), Image.Round);
            }

            return water;
        }
    }
}
