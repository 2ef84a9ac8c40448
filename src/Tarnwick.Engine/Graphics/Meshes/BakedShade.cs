/*
 * Remembers the solid parts of a model, then darkens finished vertices that press against them or
 * lie low. MeshBuilder calls AddSolid as shapes are laid down and Apply for each level of detail
 * at the end, so the solids must be complete before the first Apply. Both levels are tested
 * against the same solids.
 */
using System.Runtime.CompilerServices;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Graphics.Meshes;

internal enum SolidKind
{
    Box,
    Cylinder,
    Ball,
}

/// <summary>Darkens vertices where little light would reach them: in creases between shapes, and near the floor.</summary>
internal sealed class BakedShade
{
    // A vertex lies in a crease when the point this far out along its normal is inside a solid.
    private const float Probe = 0.015f;

    private readonly List<(SolidKind Kind, Bounds Bounds, Matrix4x4 ToLocal)> _solids = [];

    public float CreaseAmount { get; set; } = 0.12f;
    public float FloorAmount { get; set; }
    public float FloorHeight { get; set; }

    public void AddSolid(SolidKind kind, Matrix4x4 placement)
    {
        // A placement without an inverse adds no solid: a cone that ends in a point has a core
        // radius of 0, so it causes no creases.
        if (Matrix4x4.Invert(placement, out var toLocal))
            _solids.Add((kind, new Bounds(-Vector3.One, Vector3.One).Transformed(placement).Grown(Probe), toLocal));
    }

    public Geometry Apply(Geometry geometry, List<Material> materials)
    {
        if (FloorAmount == 0f && (CreaseAmount == 0f || _solids.Count == 0))
            return geometry;

        var vertices = geometry.Vertices.ToArray();
        var isDone = new bool[vertices.Length];
        for (var slot = 0; slot < materials.Count; slot++)
        {
            if (materials[slot] is { Glow: > 0f } or { IsTransparent: true })
                continue;

            foreach (var index in geometry.IndicesOf(slot))
            {
                // Triangles share vertices, and shading one twice would darken it twice.
                if (!isDone[index])
                    (vertices[index], isDone[index]) = (Shade(vertices[index]), true);
            }
        }

        return new([.. vertices], geometry.Indices, geometry.Sections);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vertex Shade(Vertex vertex)
    {
        var crease = IsInSolid(vertex.Position + vertex.Normal * Probe) ? CreaseAmount : 0f;
        // At height 0.2, with FloorHeight 0.8 and FloorAmount 0.16, an upright side gets 0.75 *
        // 0.16 = 0.12; a face looking straight up gets 0.
        var floor = FloorAmount * Scalar.InverseLerp(FloorHeight, 0f, vertex.Position.Y) * (1f - MathF.Max(vertex.Normal.Y, 0f));
        return vertex with { Color = vertex.Color.Darker(MathF.Max(crease, floor)) };
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool IsInSolid(Vector3 point)
    {
        foreach (var (kind, bounds, toLocal) in _solids)
        {
            if (!bounds.Contains(point))
                continue;

            var local = Vector3.Abs(Vector3.Transform(point, toLocal));
            var reach = kind switch
            {
                SolidKind.Box => MathF.Max(local.Y, MathF.Max(local.X, local.Z)),
                SolidKind.Cylinder => MathF.Max(local.Y, local.XZ.Length()),
                _ => local.Length(),
            };
            // A solid's surface lies at 1 in its own space, so points on it do not count as
            // inside.
            if (reach < 0.999f)
                return true;
        }

        return false;
    }
}
