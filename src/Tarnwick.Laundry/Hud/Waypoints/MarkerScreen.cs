using System.Globalization;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Hud.Waypoints;

/// <summary>
/// Where things are on the overlay, in its own units measured from the bottom left of the area that the markers fill, which is
/// the whole screen. Working in canvas units rather than pixels keeps margins and sizes the same at every resolution.
/// </summary>
internal static class MarkerScreen
{
    private const int ReadyTexts = 1000;

    // Made once, so that a moving marker writes its distance without building strings.
    private static readonly string[] Metres = [.. Enumerable.Range(0, ReadyTexts).Select(metres => $"{metres}m")];

    /// <summary>The target's point on the area, and its depth ahead of the camera (negative behind, where it is mirrored).</summary>
    public static Vector3 Project(Camera camera, UiRect area, Vector3 target)
    {
        var viewport = camera.WorldToViewport(target);
        return new(viewport.X * area.LocalRect.Width, viewport.Y * area.LocalRect.Height, viewport.Z);
    }

    /// <summary>An object's position in the area's units.</summary>
    public static Vector2 PointOf(UiRect area, SceneObject node) => area.Owner.PointToLocal(node.Position).XY - area.LocalRect.Min;

    /// <summary>Puts an object, whose parent is the area, at a point of it.</summary>
    public static void PlaceAt(UiRect area, SceneObject node, Vector2 point) =>
        node.LocalPosition = new(point + area.LocalRect.Min, node.LocalPosition.Z);

    /// <summary>Whole metres, rounded half away from zero, then "m".</summary>
    public static string Distance(float distance)
    {
        var rounded = MathF.Round(distance, MidpointRounding.AwayFromZero);
        return rounded is >= 0f and < ReadyTexts
            ? Metres[(int)rounded]
            : distance.ToString("f0", CultureInfo.InvariantCulture) + "m";
    }

    /// <summary>Below the minimum gives the minimum, else above the maximum gives the maximum, even when they cross.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static void Show(Label label, string text)
    {
        if (!ReferenceEquals(label.Text, text))
            label.Text = text;
    }
}
