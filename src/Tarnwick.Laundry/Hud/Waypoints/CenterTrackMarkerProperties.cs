using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Hud.Waypoints;

/// <summary>What a centre arrow does to its target when its time is up.</summary>
public enum DisableType
{
    none = 0,
    Disable = 1,
    Destroy = 2,
}

/// <summary>The look of a centre arrow, and how long it stays.</summary>
public sealed class CenterTrackMarkerProperties
{
    public Color IconColor { get; set; } = Color.White;

    /// <summary>From 0 to 2.</summary>
    public float IconSize { get; set; } = 1f;

    /// <summary>How far from the centre the icon circles, in hundreds of pixels, from 0.1 to 5.</summary>
    public float IconDistance { get; set; } = 1f;

    /// <summary>Degrees, from 0 to 360.</summary>
    public float IconRotation { get; set; }

    public Sprite? Icon { get; set; }

    /// <summary>Nearer to the screen's centre than this, in pixels, the arrow fades out; 0 leaves it alone.</summary>
    public float FadeDistance_UI { get; set; }

    public float FadeSmoothing_UI { get; set; } = 0.1f;
    public bool UnlimitedDistance { get; set; } = true;
    public float MaxDistance { get; set; } = 100f;
    public float MaxDisFadingTime { get; set; }
    public DisableType DisableType { get; set; }

    /// <summary>Seconds of game time before the arrow starts to go, and again before it fades.</summary>
    public float DestroyTime { get; set; }

    /// <summary>Kept for the designer; the arrow always draws <see cref="Icon"/>.</summary>
    public WAYPOINT_GRAPHICS_TYPE GraphicsType { get; set; }

    /// <summary>Kept for the designer; the arrow always draws <see cref="Icon"/>.</summary>
    public Template? PrefabAsset { get; set; }
}
