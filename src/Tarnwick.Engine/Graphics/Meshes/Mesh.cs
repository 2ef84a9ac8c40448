using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Graphics.Meshes;

/// <summary>A finished model from a <see cref="MeshBuilder"/>. It never changes: build it once and share it.</summary>
public sealed class Mesh
{
    internal Mesh(Geometry fine, Geometry coarse, IReadOnlyList<Material> materials)
    {
        (Fine, Coarse, Materials) = (fine, coarse, materials);
        Bounds = Bounds.Of(fine.Vertices.Select(vertex => vertex.Position));
    }

    public Geometry Fine { get; }

    /// <summary>The same shapes without bevels and specks, and with fewer sides: for the distance and for shadows.</summary>
    public Geometry Coarse { get; }

    /// <summary>The material that each slot was built with, in the order of their first use.</summary>
    public IReadOnlyList<Material> Materials { get; }

    public Bounds Bounds { get; }
}
