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

    internal void Add(in DrawItem item, float distance, float radius)
    {
        var material = item.Material;
        if (material.IsTransparent || item.Tint.A < 1f)
            Transparent.Add(item, (material.IsDecal ? -Group : 0f) - distance);
        else
            Opaque.Add(item, (material.Pattern is null ? 0f : 2f * Group) + (material.IsShiny ? 0f : Group) + distance + radius);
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
