namespace Tarnwick.Laundry.Hud.Waypoints;

/// <summary>How a marker draws its graphic.</summary>
public enum WAYPOINT_GRAPHICS_TYPE
{
    /// <summary>An image shows a sprite.</summary>
    sprite = 0,

    /// <summary>A template object is placed inside the image, and the image itself is switched off.</summary>
    prefab = 1,
}
