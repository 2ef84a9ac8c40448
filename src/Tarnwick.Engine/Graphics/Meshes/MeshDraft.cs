using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Graphics.Meshes;

/// <summary>Where and how the next shape is laid down.</summary>
internal readonly record struct Brush(Matrix4x4 Transform, int Slot, Color Color, bool IsFaceted);

/// <summary>One level of detail of a mesh in the making. Triangles are wound to face the way their normals do.</summary>
/// <remarks>Meshes are built at start-up, before the runtime would get round to optimising the work done per vertex.</remarks>
internal sealed class MeshDraft(bool isCoarse)
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<(int Slot, int A, int B, int C)> _triangles = [];
    private Brush _brush;
    private Matrix4x4 _normalTransform;

    public bool IsCoarse => isCoarse;

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Begin(Brush brush)
    {
        _brush = brush;
        _normalTransform = Matrix4x4.Invert(brush.Transform, out var inverse) ? Matrix4x4.Transpose(inverse) : brush.Transform;
    }

    /// <summary>How many sides a circle gets: as many as were asked for, or else enough to look round.</summary>
    public int Sides(float radius, int wanted)
    {
        var sides = wanted > 0 ? wanted : Math.Clamp(2 * (int)(3.5f + 15f * MathF.Sqrt(MathF.Abs(radius))), 8, 24);
        return isCoarse && !_brush.IsFaceted && sides >= 8 ? Math.Max(sides / 2, 5) : sides;
    }

    public int Add(Vector3 position, Vector3 normal) => Add(new(position, normal, Color.White));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Add(Vertex vertex)
    {
        _vertices.Add(new(
            Vector3.Transform(vertex.Position, _brush.Transform),
            Vector3.TransformNormal(vertex.Normal, _normalTransform).Normalized,
            vertex.Color * _brush.Color));
        return _vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c) => Triangle(a, b, c, _brush.Slot);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Triangle(int a, int b, int c, int slot)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-15f)
            return;

        if (Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) < 0f)
            (b, c, facing) = (c, b, -facing);
        if (_brush.IsFaceted)
            (a, b, c) = (Flatten(a, facing), Flatten(b, facing), Flatten(c, facing));
        _triangles.Add((slot, a, b, c));
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins two closed rings of <paramref name="count"/> consecutive vertices each.</summary>
    public void Band(int ring, int nextRing, int count)
    {
        for (var i = 0; i < count; i++)
            Quad(ring + i, ring + (i + 1) % count, nextRing + (i + 1) % count, nextRing + i);
    }

    /// <summary>Closes a convex ring of consecutive vertices.</summary>
    public void Fan(int ring, int count)
    {
        for (var i = 2; i < count; i++)
            Triangle(ring, ring + i - 1, ring + i);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Geometry Finish(int slots)
    {
        // Vertices are renumbered in the order of their use, which drops the unused and keeps each section's together.
        List<Vertex> vertices = new(_vertices.Count);
        List<int> indices = new(3 * _triangles.Count);
        var numbers = new int?[_vertices.Count];
        var sections = new Section[slots];
        for (var slot = 0; slot < slots; slot++)
        {
            var start = indices.Count;
            foreach (var (itsSlot, a, b, c) in _triangles)
            {
                if (itsSlot == slot)
                    indices.AddRange(Renumber(a), Renumber(b), Renumber(c));
            }

            sections[slot] = new(start, indices.Count - start);
        }

        return new([.. vertices], [.. indices], [.. sections]);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        int Renumber(int index)
        {
            if (numbers[index] is null)
                vertices.Add(_vertices[index]);
            return numbers[index] ??= vertices.Count - 1;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Flatten(int index, Vector3 facing)
    {
        _vertices.Add(_vertices[index] with { Normal = Vector3.Normalize(facing) });
        return _vertices.Count - 1;
    }
}
