using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Graphics.Drawing;

/// <summary>The square of the world that the sun's shadow map covers, and what casts shadows into it.</summary>
public sealed class ShadowPlan
{
    // How far toward the sun, and away from it, things are still part of the map.
    private const float Reach = 70f;

    private readonly Frustum _frustum = new();
    private Vector3 _center;

    public ShadowQuality Quality { get; private set; }

    /// <summary>The texels along a side of the map, or 0 when there are no shadows.</summary>
    public int MapSize => Quality switch { ShadowQuality.Off => 0, ShadowQuality.Low => 1024, _ => 2048 };

    /// <summary>The width of one texel, in metres.</summary>
    public float Texel { get; private set; }

    /// <summary>Maps the square to the range from -1 to 1, and depth to the range from 0 to 1.</summary>
    public Matrix4x4 WorldToClip { get; private set; }

    public DrawQueue Casters { get; } = new();

    internal float SmallestCaster => Texel * 6f;

    internal bool Covers(Bounds bounds) => MapSize > 0 && _frustum.Touches(bounds);

    internal void Aim(ShadowQuality quality, Vector3 sunlight, SceneObject viewer, float radius)
    {
        Casters.Clear();
        Quality = quality;
        if (MapSize == 0)
            return;

        // Moving the map only by whole texels keeps the edges of shadows from crawling as the viewer walks and turns.
        Texel = 2f * radius / MapSize;
        var sun = Quaternion.Facing(sunlight);
        var drift = Quaternion.Conjugate(sun) * (viewer.Position + viewer.Forward * radius * 0.6f - _center);
        _center += sun * (Vector3.Round(drift / Texel) * Texel);

        WorldToClip = Matrix4x4.CreateLookToLeftHanded(_center, sunlight, sun * Vector3.Up)
            * Matrix4x4.CreateOrthographicLeftHanded(2f * radius, 2f * radius, -Reach, Reach);
        _frustum.Set(WorldToClip);
    }
}
