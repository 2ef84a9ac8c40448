using Tarnwick.Engine.Graphics.Meshes.Shapes;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Graphics.Meshes;

// Round shapes choose their own number of sides from their radius, unless they are given one.
public sealed partial class MeshBuilder
{
    /// <summary>A box whose edges are softened by <paramref name="bevel"/>; 0 leaves them sharp, which is cheaper.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Color color, float bevel = 0.015f, Vector3 euler = default)
    {
        var (placement, extents) = (Pose(center, Quaternion.FromEuler(euler)), Vector3.Abs(size) / 2f);
        return Solid(SolidKind.Box, extents - new Vector3(BoxShape.Fit(bevel, extents) / 4f), placement)
            .Shape(placement, color, draft => BoxShape.Build(draft, extents, bevel));
    }

    /// <summary>A box given by two opposite corners.</summary>
    public MeshBuilder Block(Vector3 from, Vector3 to, Color color, float bevel = 0f) =>
        Box((from + to) / 2f, to - from, color, bevel);

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, Color color, float bevel = 0f, int sides = 0) =>
        Cone(from, to, radius, radius, color, bevel, sides);

    /// <summary>A cylinder with a different radius at each end; 0 makes a point.</summary>
    public MeshBuilder Cone(
        Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, float bevel = 0f, int sides = 0)
    {
        var (length, core) = (Vector3.Distance(from, to), MathF.Min(fromRadius, toRadius));
        return Solid(SolidKind.Cylinder, new(core, length / 2f, core), Along((from + to) / 2f, to - from))
            .Shape(Along(from, to - from), color, draft => RoundShapes.Cone(draft, length, fromRadius, toRadius, bevel, sides));
    }

    public MeshBuilder Sphere(Vector3 center, float radius, Color color, int sides = 0) =>
        Ellipsoid(center, new(radius), color, sides);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, Color color, int sides = 0, Vector3 euler = default)
    {
        var radius = MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z));
        var placement = Matrix4x4.CreateScale(radii / radius) * Pose(center, Quaternion.FromEuler(euler));
        return Solid(SolidKind.Ball, new(radius), placement)
            .Shape(placement, color, draft => RoundShapes.Capsule(draft, 0f, radius, radius, sides));
    }

    /// <summary>A limb: two balls, centred on the given points, and the skin between them.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, Color color, float? toRadius = null, int sides = 0)
    {
        var (length, core) = (Vector3.Distance(from, to), MathF.Min(radius, toRadius ?? radius));
        return Solid(SolidKind.Ball, new(core, length / 2f + core, core), Along((from + to) / 2f, to - from))
            .Shape(Along(from, to - from), color, draft => RoundShapes.Capsule(draft, length, radius, toRadius ?? radius, sides));
    }

    /// <summary>
    /// Spins a profile of (radius, height) points about an axis, as on a potter's wheel. List them up the outside, and then
    /// down the inside if there is one. Gentle bends come out smooth and sharp ones stay sharp.
    /// </summary>
    public MeshBuilder Lathe(Vector3 foot, Vector2[] profile, Color color, Vector3? axis = null, int sides = 0) =>
        Shape(Along(foot, axis ?? Vector3.Up), color, draft => RoundShapes.Lathe(draft, profile, sides));

    /// <summary>A ring about an axis, made of tube with the radius <paramref name="thickness"/>.</summary>
    public MeshBuilder Torus(Vector3 center, Vector3 axis, float radius, float thickness, Color color, int sides = 0) =>
        Shape(Along(center, axis), color, draft => RoundShapes.Torus(draft, radius, thickness, sides));

    /// <summary>Part of a ring in the XY plane, with angles from +X toward +Y: a handle, a smile, an arch.</summary>
    public MeshBuilder Arc(Vector3 center, float radius, float thickness, float fromAngle, float toAngle, Color color) =>
        Shape(Matrix4x4.CreateTranslation(center), color, draft => TubeShape.Arc(draft, radius, thickness, fromAngle, toAngle));

    /// <summary>A pipe along a path. Its corners are mitred, or bent when <paramref name="bendRadius"/> is given.</summary>
    public MeshBuilder Tube(Vector3[] path, float radius, Color color, float bendRadius = 0f, int sides = 0) =>
        Shape(Matrix4x4.Identity, color, draft => TubeShape.Build(draft, TubeShape.Bend(path, bendRadius), radius, sides));

    /// <summary>A polygon in the XY plane, with any holes, made <paramref name="depth"/> thick along Z.</summary>
    public MeshBuilder Extrude(
        Vector3 center, Vector2[] polygon, float depth, Color color, float bevel = 0f, Vector2[][]? holes = null) =>
        Shape(Matrix4x4.CreateTranslation(center), color, draft => PrismShape.Build(draft, polygon, holes ?? [], depth, bevel));

    /// <summary>A flat circle, seen only from the side it faces.</summary>
    public MeshBuilder Disc(Vector3 center, Vector3 facing, float radius, Color color, int sides = 0) =>
        Lathe(center, [new(radius, 0f), Vector2.Zero], color, facing, sides);

    /// <summary>A flat rectangle, seen only from the side it faces. Lying down, its size is along X and Z.</summary>
    public MeshBuilder Quad(Vector3 center, Vector3 facing, Vector2 size, Color color)
    {
        var (turn, half) = (Quaternion.Facing(facing), size / 2f);
        Vector3 Corner(float x, float y) => center + turn * new Vector3(x * half.X, y * half.Y, 0f);
        return Face([Corner(-1f, -1f), Corner(1f, -1f), Corner(1f, 1f), Corner(-1f, 1f)], color);
    }

    /// <summary>A flat convex polygon, seen only from the side where its corners run clockwise.</summary>
    public MeshBuilder Face(Vector3[] corners, Color color) => Shape(Matrix4x4.Identity, color, draft =>
    {
        var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        var first = draft.Vertices.Length;
        foreach (var corner in corners)
            draft.Add(corner, normal);
        draft.Fan(first, corners.Length);
    });

    /// <summary>A soft dark patch on the floor around a footprint, which seats a model where no sun casts its shadow.</summary>
    public MeshBuilder GroundShadow(Vector2 footprint, float softness = 0.16f, float strength = 0.35f, Vector3 center = default)
    {
        var material = _material;
        var placement = Matrix4x4.CreateTranslation(center + Vector3.Up * 0.006f);
        return Use(Material.Decal)
            .Shape(placement, new(0.05f, 0.06f, 0.12f, strength), draft => BoxShape.Patch(draft, footprint / 2f, softness))
            .Use(material);
    }

    private static Matrix4x4 Along(Vector3 origin, Vector3 axis) => Pose(origin, Quaternion.Between(Vector3.Up, axis));
}
