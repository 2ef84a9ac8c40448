using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Hud.Waypoints;

/// <summary>
/// The look of a screen marker. Markers made from one object share it, so a change shows on all of them at once.
/// Margins are left, right, top and bottom; distances are in metres.
/// </summary>
public sealed class WaypointMarkerProperties
{
    public string Title { get; set; } = "Title";

    /// <summary>Added to the target's position.</summary>
    public Vector3 PostionOffset { get; set; }

    public Vector4 UIOffsetLeftRightTopBottom { get; set; } = new(70f, 70f, 150f, 100f);

    public bool UnlimitedDistance { get; set; } = true;

    /// <summary>From here on the marker fades out.</summary>
    public float MaxDistance { get; set; } = 100f;

    /// <summary>The width of the band beyond <see cref="MaxDistance"/> in which it fades.</summary>
    public float MaxDisFadingTime { get; set; }

    /// <summary>Nearer than this the marker fades out; 0 or less leaves it alone.</summary>
    public float HideWhenCloseDistance { get; set; }

    /// <summary>The width of that near band, from 0.1 to 10.</summary>
    public float HideFadingSmoothing { get; set; }

    public bool ShowOnScreen { get; set; } = true;
    public WAYPOINT_GRAPHICS_TYPE OnScreenGraphicsType { get; set; }
    public Template? OnScreenPrefab { get; set; }
    public Sprite? OnScreenImage { get; set; }
    public Color OnScreenImageColor { get; set; } = Color.White;

    /// <summary>From 0 to 2.</summary>
    public float OnScreenSize { get; set; } = 1f;

    /// <summary>Degrees, from 0 to 360.</summary>
    public float OnScreenRotation { get; set; }

    public Vector2 OnScreenPositionOffset { get; set; }

    public bool ShowOffScreen { get; set; } = true;
    public WAYPOINT_GRAPHICS_TYPE OffScreenGraphicsType { get; set; }
    public Template? OffScreenPrefab { get; set; }
    public Sprite? OffScreenImage { get; set; }
    public Color OffScreenImageColor { get; set; } = Color.White;

    /// <summary>From 0 to 2.</summary>
    public float OffScreenSize { get; set; } = 1f;

    /// <summary>Degrees added to the edge arrow's turn, from 0 to 360.</summary>
    public float OffScreenRotation { get; set; }

    public bool RotateToTarget { get; set; } = true;
    public Vector2 OffScreenPositionOffset { get; set; }

    public FontPreset? FontPreset { get; set; }

    public bool ShowDistanceOnScreen { get; set; } = true;
    public bool ShowDistanceOffScreen { get; set; }
    public float DistanceTextFontSize { get; set; } = 20f;
    public Color DistanceTextColor { get; set; } = Color.White;
    public Vector2 DistanceTextPositionOffset { get; set; } = new(0f, -90f);

    public bool ShowTitleOnScreen { get; set; } = true;
    public bool ShowTitleOffScreen { get; set; }
    public float TitleTextFontSize { get; set; } = 20f;
    public Color TitleTextColor { get; set; } = Color.White;
    public Vector2 TitleTextPositionOffset { get; set; } = new(0f, -65f);

    /// <summary>Replaces the overlay's own marker template.</summary>
    public Template<WaypointMarkerUI>? CustomUI { get; set; }
}
