using Tarnwick.Content.Style;
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Animation.States;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Hud.Waypoints;

namespace Tarnwick.Content.Screens.Waypoints;

/// <summary>
/// The overlay's markers: a pin over the target, a badge at the screen's edge with a pointer that circles it towards the
/// target, a small pin on the compass, and a chevron that circles the crosshair.
/// </summary>
public static class MarkerLooks
{
    private const float PinSize = 48f;
    private const float BadgeSize = 44f;

    // The pin bobs a little above its target, so that it reads as something to go to rather than a sticker on the scene.
    private static readonly StateGraph Bobbing = new(new StateLayer().State(
        Clip.Loop("Bob", 1.8f).Move("Pin", t => new(0f, 3f + 3f * MathF.Sin(t * MathF.Tau), 0f))));

    /// <summary>What the overlay makes for each screen marker; the graphics come from its properties.</summary>
    public static Template<WaypointMarkerUI> ScreenMarker { get; } = new("Screen marker", root =>
    {
        root.Add(new UiRect { AnchorMin = default, AnchorMax = default, SizeDelta = new(56f, 56f) });
        var onScreen = root.Glyph("On screen", Icon.Location, PinSize, MarkerParts.Accent, shadow: MarkerParts.Rim);
        var offScreen = root.Glyph("Off screen", Icon.CaretUp, BadgeSize, MarkerParts.Accent, shadow: MarkerParts.Rim);
        root.Add(new UiGroup { BlocksPointer = false, Interactable = false });
        return root.Add(new WaypointMarkerUI
        {
            OnScreenImage = onScreen,
            OffScreenImage = offScreen,
            OffScreenParent = offScreen.Owner,
            TitleText = root.Caption("Title", new(240f, 26f), 18f),
            DistanceText = root.Caption("Distance", new(96f, 22f), 15f),

            // The badge with its turning tip stands above the centre, its distance below.
            Footprint = new(new(-BadgeSize, -26f), new(BadgeSize, 18f + BadgeSize / 2f + 19f)),
        });
    });

    /// <summary>A teal pin whose tip is at the middle, with a cream head.</summary>
    public static Template Pin { get; } = new("Beacon pin", root =>
    {
        root.Add(UiRect.Pinned(new(0.5f), new(PinSize)));
        var pin = root.Glyph("Pin", Icon.Location, PinSize, MarkerParts.Accent, new(0f, PinSize / 2f), MarkerParts.Rim);
        pin.Owner.Dot("Head", PinSize * 0.34f, Palette.Cream, new(0f, PinSize * 0.125f));
        root.Add(new Animator(Bobbing));
    });

    /// <summary>A teal disc with the pin on it, upright, and a pointer beside it that circles it towards the target.</summary>
    public static Template EdgeBadge { get; } = new("Beacon edge badge", root =>
    {
        root.Add(UiRect.Pinned(new(0.5f), new(BadgeSize)));
        var disc = root.Dot("Disc", BadgeSize, MarkerParts.Accent);
        (disc.BorderWidth, disc.BorderColor, disc.Shadow) = (2.5f, Palette.Cream, MarkerParts.Rim);
        var pin = disc.Owner.Glyph("Pin", Icon.Location, 24f, Palette.Cream);
        pin.Owner.Dot("Head", 24f * 0.3f, MarkerParts.Accent, new(0f, 24f * 0.125f));

        // The triangle points right as drawn, so it is stood up to point away from the disc.
        var pointer = root.Spot("Pointer", new(BadgeSize)).Add(new WaypointPrefabRotation()).Owner;
        var tip = pointer.Glyph("Tip", Icon.Play, 20f, MarkerParts.Accent, new(0f, BadgeSize / 2f + 9f), MarkerParts.Rim);
        tip.Owner.LocalEuler = new(0f, 0f, 90f);
    });

    /// <summary>The compass's marker; its icon comes from its properties.</summary>
    public static Template<CompassWaypointUI> CompassMarker { get; } = new("Compass marker", root =>
    {
        root.Add(UiRect.Pinned(new(0.5f), new(24f, 30f)));
        var icon = root.Glyph("Icon", Icon.Location, 18f, MarkerParts.Accent);
        root.Add(new UiGroup { BlocksPointer = false, Interactable = false });
        return root.Add(new CompassWaypointUI { Icon = icon, DistanceText = root.Caption("Distance", new(64f, 18f), 12f) });
    });

    /// <summary>A small pin for the compass, tip at the middle, ringed in cream to stand out on the dark strip.</summary>
    public static Template CompassPin { get; } = new("Compass pin", root =>
    {
        root.Add(UiRect.Pinned(new(0.5f), new(PinSize)));
        var glow = new Shadow(Palette.Cream.WithAlpha(0.9f), default, 3f);
        var pin = root.Glyph("Pin", Icon.Location, PinSize, Palette.Butter, new(0f, PinSize / 2f), glow);
        pin.Owner.Dot("Head", PinSize * 0.34f, Palette.Navy, new(0f, PinSize * 0.125f));
    });

    /// <summary>A chevron on a small disc that circles the screen's centre, pointing outwards.</summary>
    public static Template<CenterTrackMarkerUI> CentreArrow { get; } = new("Centre arrow", root =>
    {
        root.Add(UiRect.Pinned(new(0.5f), default));
        var disc = root.Dot("Icon", 34f, MarkerParts.Accent);
        (disc.BorderWidth, disc.BorderColor, disc.Shadow) = (2.5f, Palette.Cream, MarkerParts.Rim);
        disc.Owner.Glyph("Chevron", Icon.ChevronUp, 16f, Palette.Cream, new(0f, 1f));
        root.Add(new UiGroup { BlocksPointer = false, Interactable = false });
        return root.Add(new CenterTrackMarkerUI { IconImage = disc });
    });
}
