using Tarnwick.Content.Screens.Hud;
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Hud.Waypoints;

namespace Tarnwick.Content.Screens.Waypoints;

/// <summary>
/// A slim dark strip at the top of the screen, under the clock and its hint, with the four points and ticks between them.
/// </summary>
/// <remarks>
/// A marker moves a strip's width for a quarter turn of bearing, while the strip moves its width for a whole turn. The dial
/// that holds the strips is drawn four times as wide as its rectangle, so a heading on the strip and a marker at that bearing
/// meet; what is drawn on it is squeezed back, so that letters and ticks keep their shapes.
/// </remarks>
public static class CompassStrip
{
    public const float Width = 416f;
    public const float Height = 30f;

    /// <summary>Below the clock and the hint that hangs under it.</summary>
    public const float Top = HudScreen.TopMargin + HudScreen.BarHeight + 40f;

    private const float Stretch = 4f;

    /// <summary>A whole turn, in the dial's own units.</summary>
    private const float Turn = 360f;

    private static readonly (int Degrees, string Name)[] Points = [(0, "N"), (90, "E"), (180, "S"), (270, "W")];

    public static CompassPanelManager Build(SceneObject screen)
    {
        var plate = screen.AddChild("Compass").Add(UiRect.Pinned(new(0.5f, 1f), new(Width, Height), new(0f, -Top))).Owner;
        var face = plate.Add(new Image { Color = Palette.Navy.WithAlpha(0.78f), Radius = Image.Round, CatchesPointer = false });
        (face.BorderWidth, face.BorderColor, face.Shadow) = (1.5f, Palette.Cream.WithAlpha(0.16f), MarkerParts.Rim);
        plate.Add(new MarkerKeepOut());

        var window = plate.Spot("Window", new(Width - Height, Height));
        window.Add(new UiClip());
        var dial = window.Spot("Dial", new(Width / Stretch, Height));
        dial.LocalScale = new(Stretch, 1f, 1f);
        var (first, second) = (Strip(dial, "Compass 1"), Strip(dial, "Compass 2"));

        plate.Glyph("Heading", Icon.CaretDown, 14f, Palette.Butter, new(0f, Height / 2f - 3f));
        var markers = plate.Spot("Markers", new(Width - Height, Height));
        return plate.Add(new CompassPanelManager
        {
            Reverse = true,
            UiPrefab = MarkerLooks.CompassMarker,
            CompassMarkerParent = UiRect.Of(markers),
            Compass1 = first,
            Compass2 = second,
        });
    }

    // Headings from north at the left end round to north at the right, a degree to a unit.
    private static UiRect Strip(SceneObject dial, string name)
    {
        var strip = dial.Spot(name, new(Turn, Height));
        for (var degrees = 0; degrees < 360; degrees += 15)
        {
            var at = degrees - Turn / 2f;
            if (Array.FindIndex(Points, point => point.Degrees == degrees) is var index and >= 0)
                Letter(strip, Points[index].Name, at, index == 0 ? Palette.Butter : Palette.Cream);
            else
                Tick(strip, at, degrees % 45 == 0 ? 10f : 6f);
        }

        Letter(strip, "N", Turn / 2f, Palette.Butter);
        return UiRect.Of(strip);
    }

    private static void Letter(SceneObject strip, string name, float at, Color color)
    {
        var label = Squeezed(strip, name, at, new(28f, Height)).Add(new Label
        {
            Text = name,
            FontSize = TextSize.Caption,
            IsBold = true,
            Alignment = Alignment.Center,
            Color = color,
        });
        label.Owner.Name = $"Point {name}";
    }

    private static void Tick(SceneObject strip, float at, float length) =>
        Squeezed(strip, "Tick", at, new(2f, length)).Add(new Image { Color = Palette.Cream.WithAlpha(0.55f), CatchesPointer = false });

    private static SceneObject Squeezed(SceneObject strip, string name, float at, Vector2 size)
    {
        var node = strip.Spot(name, size, new(at, 0f));
        node.LocalScale = new(1f / Stretch, 1f, 1f);
        return node;
    }
}
