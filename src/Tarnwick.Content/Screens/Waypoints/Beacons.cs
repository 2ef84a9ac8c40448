using Tarnwick.Content.Style;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Hud.Waypoints;

namespace Tarnwick.Content.Screens.Waypoints;

/// <summary>
/// Markers to put on scene objects. Each is an inactive child: activating it shows its marker, deactivating it hides it again.
/// </summary>
public static class Beacons
{
    /// <summary>A pin over the point with its distance, an arrow at the screen's edge while it is out of sight, and a pin on the compass.</summary>
    public static SceneObject Beacon(SceneObject parent, string name, Vector3 localPosition)
    {
        var beacon = parent.AddChild(name, localPosition);
        beacon.SetActive(false);
        var screen = ScreenLook();
        beacon.Add(new WaypointWorldMarker { WaypointProperties = screen });
        beacon.Add(new CompassWorldMarker { CompassProperties = CompassLook(screen) });
        return beacon;
    }

    /// <summary>An arrow that circles the crosshair, pointing at the parent.</summary>
    public static SceneObject Arrow(SceneObject parent, string name)
    {
        var arrow = parent.AddChild(name);
        arrow.SetActive(false);
        arrow.Add(new CenterTrackWorldMarker { CenterTrackProperties = ArrowLook() });
        return arrow;
    }

    // Each marker has its own properties, since they can be changed while it shows.
    // The bottom margin keeps an edge badge above the tool ring's hint and the action buttons in the corners.
    private static WaypointMarkerProperties ScreenLook() => new()
    {
        UIOffsetLeftRightTopBottom = new(72f, 72f, 176f, 192f),
        OnScreenGraphicsType = WAYPOINT_GRAPHICS_TYPE.prefab,
        OnScreenPrefab = MarkerLooks.Pin,
        OnScreenPositionOffset = new(0f, 6f),
        OffScreenGraphicsType = WAYPOINT_GRAPHICS_TYPE.prefab,
        OffScreenPrefab = MarkerLooks.EdgeBadge,
        OffScreenPositionOffset = new(0f, 18f),
        ShowDistanceOffScreen = true,
        ShowTitleOnScreen = false,
        DistanceTextFontSize = 15f,
        DistanceTextColor = Palette.Cream,
        DistanceTextPositionOffset = new(0f, -13f),
        FontPreset = new(IsBold: true, OutlineWidth: 2f, OutlineColor: Palette.Navy.WithAlpha(0.9f)),
        HideWhenCloseDistance = 1.2f,
        HideFadingSmoothing = 1f,
    };

    private static CompassProperties CompassLook(WaypointMarkerProperties screen) => new(screen)
    {
        IconPrefab = MarkerLooks.CompassPin,
        IconSize = 0.84f,
        IconOffset = new(0f, -10f),
        ShowDistance = false,
        HideWhenCloseDistance = 0f,
    };

    private static CenterTrackMarkerProperties ArrowLook() => new()
    {
        IconColor = Palette.Teal,
        IconDistance = 1.1f,
        FadeDistance_UI = 140f,
        FadeSmoothing_UI = 60f,
    };
}
