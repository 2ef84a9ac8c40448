using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Graphics.Lighting;

/// <summary>
/// Soft light from above that fills a box around its object and fades away outside it. Where lamps overlap the brightest
/// counts, so rooms join without a seam. Only the nearest few in view shine, rooms first: use one box for many rooms.
/// </summary>
public sealed class Lamp : Component
{
    public Color Color { get; set; } = Color.FromRgb(0xFFFDF8);
    public float Intensity { get; set; } = 1f;

    public Vector3 Size { get; init; }

    /// <summary>How far beyond the box the light reaches.</summary>
    public float Reach { get; init; } = 4f;

    /// <summary>A room has a ceiling: it keeps out the sky's light, and the sun's even where no shadows are drawn.</summary>
    public bool IsRoom { get; init; }

    public bool WaitsForDusk { get; init; }

    /// <summary>The fully lit box in the world, where it always lies along the axes.</summary>
    public Bounds Bounds => Bounds.Around(Vector3.Zero, Size).Transformed(Owner.LocalToWorld);

    /// <summary>Even light for the space between a room's floor, walls and ceiling, which ends inside those walls.</summary>
    public static Lamp Room(Vector3 size) => new() { Size = size + new Vector3(0.06f), Reach = 0.1f, IsRoom = true };

    /// <summary>A pool of warm light that comes on at dusk. Put it low: it is brightest at its object.</summary>
    public static Lamp Street(float reach) => new() { Color = Color.FromRgb(0xFFD699), Reach = reach, WaitsForDusk = true };

    protected override void OnEnabled() => World.Current.Graphics.Lamps.Add(this);

    protected override void OnDisabled() => World.Current.Graphics.Lamps.Remove(this);
}
