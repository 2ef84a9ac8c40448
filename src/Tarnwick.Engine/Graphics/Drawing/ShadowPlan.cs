using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Graphics.Drawing;

/// <summary>The square of the world that the sun's shadow map covers, and what casts shadows into it.</summary>
public sealed class ShadowPlan
{
    // How far toward the sun, and away from it, things are still part of the map.
    private const float Reach = 70f;

    // Within this, the sun counts as not having moved since the map was drawn.
    private const float SunStillWithin = 1e-5f;

    private readonly Frustum _frustum = new();
    private Vector3 _center;
    private Vector3 _drawnSunlight;
    private int _drawnFrame = -1;

    public ShadowQuality Quality { get; private set; }

    /// <summary>
    /// Whether the map is drawn this frame. The map of the frame before serves again, with its <see cref="WorldToClip"/> and
    /// without <see cref="Casters"/>, while neither the view nor the sun has moved, but never twice running: only a moving
    /// thing's shadow shows a frame late, and the renderer draws the map half as often while the player stands still.
    /// </summary>
    public bool IsRedrawn { get; private set; } = true;

    /// <summary>The texels along a side of the map, or 0 when there are no shadows.</summary>
    public int MapSize => Quality switch { ShadowQuality.Off => 0, ShadowQuality.Low => 1024, _ => 2048 };

    /// <summary>The width of one texel, in metres.</summary>
    public float Texel { get; private set; }

    /// <summary>Maps the square to the range from -1 to 1, and depth to the range from 0 to 1.</summary>
    public Matrix4x4 WorldToClip { get; private set; }

    public DrawQueue Casters { get; } = new();

    internal float SmallestCaster => Texel * 6f;

    internal bool Covers(Bounds bounds) => MapSize > 0 && _frustum.Touches(bounds);

    internal void Aim(ShadowQuality quality, Vector3 sunlight, SceneObject viewer, float radius, int frame)
    {
        Casters.Clear();
        var wasDrawnLastFrame = frame == _drawnFrame + 1 && quality == Quality;
        Quality = quality;
        if (MapSize == 0)
            return;

        // Moving the map only by whole texels keeps the edges of shadows from crawling as the viewer walks and turns.
        var texel = 2f * radius / MapSize;
        var sun = Quaternion.Facing(sunlight);
        var drift = Vector3.Round(Quaternion.Conjugate(sun) * (viewer.Position + viewer.Forward * radius * 0.6f - _center) / texel);
        IsRedrawn = !wasDrawnLastFrame || texel != Texel || drift != Vector3.Zero
            || Vector3.DistanceSquared(sunlight, _drawnSunlight) > SunStillWithin * SunStillWithin;
        if (!IsRedrawn)
            return;

        (Texel, _drawnSunlight, _drawnFrame) = (texel, sunlight, frame);
        _center += sun * (drift * texel);
        WorldToClip = Matrix4x4.CreateLookToLeftHanded(_center, sunlight, sun * Vector3.Up)
            * Matrix4x4.CreateOrthographicLeftHanded(2f * radius, 2f * radius, -Reach, Reach);
        _frustum.Set(WorldToClip);
    }
}
