/*
 * Holds the settings of one compass marker, either set one by one from the defaults or taken from
 * a screen marker's on-screen settings and then adjusted.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Hud.Waypoints;

/// <summary>The look of a compass marker.</summary>
public sealed class CompassProperties
{
    /// <summary>
    /// Has to be written out: with the other constructor declared, the language no longer supplies
    /// an empty one, and a compass marker could not be set up without a screen marker.
    /// </summary>
    public CompassProperties()
    {
    }

    /// <summary>Takes over the on-screen look of a screen marker, so that both show the same icon.</summary>
    public CompassProperties(WaypointMarkerProperties screen)
    {
        // The values are taken once, so assigning a screen property later does not change the
        // compass. Icon size, both offsets, text colour and font size are not taken over and keep
        // the defaults below, such as 0.5 for the icon size.
        Type = screen.OnScreenGraphicsType;
        Icon = screen.OnScreenImage;
        IconPrefab = screen.OnScreenPrefab;
        IconColor = screen.OnScreenImageColor;
        Rotation = screen.OnScreenRotation;
        ShowDistance = screen.ShowDistanceOnScreen;
        FontPreset = screen.FontPreset;
        UnlimitedDistance = screen.UnlimitedDistance;
        MaxDistance = screen.MaxDistance;
        MaxDisFadingTime = screen.MaxDisFadingTime;
        HideWhenCloseDistance = screen.HideWhenCloseDistance;
        HideFadingSmoothing = screen.HideFadingSmoothing;
    }

    public WAYPOINT_GRAPHICS_TYPE Type { get; set; }
    public Template? IconPrefab { get; set; }
    public Sprite? Icon { get; set; }
    public float IconSize { get; set; } = 0.5f;

    /// <summary>Degrees.</summary>
    public float Rotation { get; set; }

    public Vector2 IconOffset { get; set; } = new(0f, 10f);
    public Color IconColor { get; set; } = Color.White;
    public bool ShowDistance { get; set; }
    public FontPreset? FontPreset { get; set; }
    public Color TextColor { get; set; } = Color.White;
    public float FontSize { get; set; } = 12f;
    public Vector2 TextOffset { get; set; } = new(0f, -20f);
    public bool UnlimitedDistance { get; set; } = true;
    public float MaxDistance { get; set; } = 100f;
    public float MaxDisFadingTime { get; set; }
    public float HideWhenCloseDistance { get; set; }
    public float HideFadingSmoothing { get; set; }
}
