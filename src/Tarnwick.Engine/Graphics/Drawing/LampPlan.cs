using System.Runtime.InteropServices;
using Tarnwick.Engine.Graphics.Lighting;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Graphics.Drawing;

/// <summary>A lamp that shines in this frame.</summary>
/// <param name="Light">Linear light, and in W whether it is a room's.</param>
public readonly record struct ShiningLamp(Bounds Bounds, float Reach, Vector4 Light)
{
    public bool IsRoom => Light.W > 0f;

    internal Vector4 LightAt(Vector3 point)
    {
        var share = Scalar.Clamp01(1f - Vector3.DistanceSquared(point, Bounds.ClosestPoint(point)) / (Reach * Reach));
        return Light * share * share;
    }
}

/// <summary>The lamps of one frame, and what they do to each object.</summary>
public sealed class LampPlan
{
    public const int Capacity = 12;

    // Up to these sizes, one reading serves a whole object for a street lamp, and its corners serve for fog.
    private const float SmallForLamps = 2.5f;
    private const float SmallForFog = 40f;

    private readonly List<ShiningLamp> _lamps = [];
    private readonly List<float> _ranks = [];

    public ReadOnlySpan<ShiningLamp> Shining => CollectionsMarshal.AsSpan(_lamps);

    internal void Choose(List<Lamp> lamps, float lamplight, Frustum view, Vector3 eye, int share)
    {
        _lamps.Clear();
        _ranks.Clear();
        foreach (var lamp in lamps)
        {
            var (bounds, intensity) = (lamp.Bounds, lamp.Intensity * (lamp.WaitsForDusk ? lamplight : 1f));
            if (intensity <= 0f || !view.Touches(bounds.Grown(lamp.Reach)))
                continue;

            var distance = Vector3.Distance(eye, bounds.ClosestPoint(eye));
            _lamps.Add(new(bounds, MathF.Max(lamp.Reach, 0.01f), new(lamp.Color.ToLight() * intensity, lamp.IsRoom ? 1f : 0f)));
            _ranks.Add(lamp.IsRoom ? -1f / (1f + distance) : distance);
        }

        CollectionsMarshal.AsSpan(_ranks).Sort(CollectionsMarshal.AsSpan(_lamps));

        // An unlit room is a glaring fault and a missing street lamp is not, so rooms may go beyond the quality's share.
        while (_lamps.Count > (_lamps is [.., { IsRoom: true }] ? Capacity : share))
            _lamps.RemoveAt(_lamps.Count - 1);
    }

    /// <summary>True when a ceiling hides the sun from the whole box, which then neither casts nor catches a shadow.</summary>
    internal bool IsRoofed(Bounds bounds, Vector3 sunlight)
    {
        foreach (var lamp in Shining)
        {
            if (!lamp.IsRoom || sunlight.Y >= 0f || !Encloses(lamp.Bounds, bounds))
                continue;

            var toCeiling = sunlight.Flat * (lamp.Bounds.Max.Y - bounds.Min.Y) / sunlight.Y;
            if (Encloses(lamp.Bounds, new(bounds.Min + toCeiling, bounds.Max + toCeiling)))
                return true;
        }

        return false;
    }

    internal LocalLight LightOn(Bounds bounds, bool isShadowed)
    {
        var size = bounds.Size.Length();
        var (even, reaching, isUneven) = (Vector4.Zero, 0, size > SmallForFog);
        for (var i = 0; i < _lamps.Count; i++)
        {
            var lamp = _lamps[i];
            if (lamp.IsRoom && Encloses(lamp.Bounds, bounds))
                return new(lamp.Light, 0, IsUneven: false, isShadowed);
            if (!lamp.Bounds.Grown(lamp.Reach).Intersects(bounds))
                continue;

            even = Vector4.Max(even, lamp.LightAt(bounds.Center));
            reaching |= 1 << i;
            isUneven |= lamp.IsRoom || size > SmallForLamps;
        }

        return new(even, reaching, isUneven, isShadowed);
    }

    private static bool Encloses(Bounds outer, Bounds inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
}
