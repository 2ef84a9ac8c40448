using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Graphics.Drawing;

/// <summary>Everything that shares one depth buffer, in the order in which it must be drawn.</summary>
public sealed class DrawLayer
{
    // Further than anything can be, so that adding it to a distance makes a group of its own.
    private const float Group = 4096f;

    /// <summary>Grouped by the kind of shading they need; then near and small things first, to hide what comes later.</summary>
    public DrawQueue Opaque { get; } = new();

    /// <summary>Decals, and then everything else from far to near.</summary>
    public DrawQueue Transparent { get; } = new();

    public bool IsEmpty => Opaque.Count + Transparent.Count == 0;

    internal void Add(in DrawItem item, Bounds bounds, Vector3 eye)
    {
        if (item.Geometry.Sections[item.Slot].Count == 0)
            return;

        var distance = Vector3.Distance(eye, bounds.Center);
        if (item.IsTransparent)
            Transparent.Add(item, (item.Material.IsDecal ? -Group : 0f) - distance);
        else
            Opaque.Add(item, (int)item.Shading * Group + distance + bounds.Extents.Length());
    }

    internal void Sort()
    {
        Opaque.Sort();
        Transparent.Sort();
    }

    internal void Clear()
    {
        Opaque.Clear();
        Transparent.Clear();
    }
}
