using System.Collections.Immutable;

namespace Tarnwick.Engine.Graphics.Meshes;

/// <summary>The run of indices that one material slot covers.</summary>
public readonly record struct Section(int Start, int Count);

/// <summary>Triangles, clockwise when seen from outside, grouped by material slot.</summary>
public sealed class Geometry(ImmutableArray<Vertex> vertices, ImmutableArray<int> indices, ImmutableArray<Section> sections)
{
    public ImmutableArray<Vertex> Vertices { get; } = vertices;
    public ImmutableArray<int> Indices { get; } = indices;
    public ImmutableArray<Section> Sections { get; } = sections;

    public ReadOnlySpan<int> IndicesOf(int slot) => Indices.AsSpan(Sections[slot].Start, Sections[slot].Count);
}
