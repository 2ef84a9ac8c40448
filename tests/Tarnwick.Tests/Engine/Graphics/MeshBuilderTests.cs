/*
 * Builds shapes with MeshBuilder and judges the finished mesh by measuring it, not by comparing
 * vertex lists. Solids pairs a recipe with the volume it should give, and the first test runs once
 * per entry, on the fine and the coarse geometry. Triangles turns an index list into a corner and
 * an area vector per triangle; Volume sums these, and the tests of closure and facing read the
 * area vectors directly.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Tests.Engine.Graphics;

public sealed class MeshBuilderTests
{
    private static readonly Color Paint = Color.White;
    /// <summary>
    /// Off the origin, because a missing triangle whose plane ran through the origin would add
    /// nothing to the volume and go unnoticed.
    /// </summary>
    private static readonly Vector3 Start = new(1f, 2f, 3f);
    /// <summary>
    /// An L of area 3, a 2 by 2 square less a 1 by 1 corner. It runs clockwise while Square runs
    /// anticlockwise, so outlines of both windings get extruded.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0f, 0f), new(0f, 2f), new(1f, 2f), new(1f, 1f), new(2f, 1f), new(2f, 0f)];

    /// <summary>
    /// The volumes follow from the dimensions: bevelled box 1 − 12 × 0.05² / 2 = 0.985, capsule π +
    /// 4π/3, tube with its corner rounded π/4 × (8 + π/2) ≈ 7.5, pierced prism 16 − 1 − 2.25 =
    /// 12.75. The torus has 0.18 where a smooth one would have 2π² × 0.1² ≈ 0.197, since flat sides
    /// cut inside the curve.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Write, float Volume)> Solids = new()
    {
        ["sharp box"] = (b => b.Block(Start, Start - new Vector3(1f, 2f, 3f), Paint), 6f),
        ["bevelled box"] = (b => b.Box(Start, Vector3.One, Paint, 0.05f, new(10f, 20f, 30f)), 0.985f),
        ["cylinder upside down"] = (b => b.Cylinder(Start, Start + Vector3.Down, 1f, Paint, bevel: 0.02f), MathF.PI),
        ["cone"] = (b => b.Cone(Start, Start + Vector3.Right * 3f, 1f, 0f, Paint), MathF.PI),
        ["faceted ellipsoid"] = (b => b.Faceted().Ellipsoid(Start, new(1f, 0.5f, 1.5f), Paint), MathF.PI),
        ["capsule"] = (b => b.Capsule(Start, Start + Vector3.Forward, 1f, Paint), MathF.PI * 7f / 3f),
        ["torus"] = (b => b.Torus(Start, Vector3.Back, 1f, 0.1f, Paint), 0.18f),
        ["bent tube"] = (b => b.Tube([Start, Start + Vector3.Up * 5f, Start + new Vector3(5f, 5f, 0f)], 0.5f, Paint, 1f), 7.5f),
        ["concave prism"] = (b => b.Extrude(Start, Ell, 1f, Paint, bevel: 0.02f), 3f),
        ["prism with holes"] =
            (b => b.Extrude(Start, Square(0f, 4f), 1f, Paint, holes: [Square(0.5f, 1f), Square(2f, 1.5f)]), 12.75f),
        ["mirrored copy"] = (b => b.Mirrored(side => side.Add(new MeshBuilder().Box(Start, Vector3.One, Paint, 0f).Build())), 2f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_faces_outward_and_has_its_volume(string name)
    {
        var builder = new MeshBuilder();
        Solids[name].Write(builder);
        var mesh = builder.Build();

        // The volume is signed, so a solid turned inside out gives a negative ratio and fails here
        // too.
        Assert.InRange(Volume(mesh.Fine) / Solids[name].Volume, 0.96f, 1.02f);
        Assert.InRange(Volume(mesh.Coarse) / Solids[name].Volume, 0.4f, 1.02f);
        // The area vectors of a closed surface cancel out; a hole leaves a remainder.
        Assert.InRange(Triangles(mesh.Fine).Aggregate(Vector3.Zero, (sum, each) => sum + each.Area).Length(), 0f, 1e-3f);
        Assert.All(mesh.Fine.Vertices, vertex => Assert.Equal(1f, vertex.Normal.Length(), 1e-3f));
    }

    [Fact]
    public void Flat_shapes_face_the_way_they_are_told()
    {
        foreach (var facing in new[] { Vector3.Up, Vector3.Down, Vector3.Back, Vector3.Right })
        {
            var mesh = new MeshBuilder().Quad(Start, facing, Vector2.One, Paint).Disc(Start, facing, 1f, Paint).Build();
            Assert.All(Triangles(mesh.Fine), each => Assert.Equal(1f, Vector3.Dot(each.Area.Normalized, facing), 1e-3f));
        }
    }

    [Fact]
    public void Materials_become_slots_and_a_part_keeps_its_choice_to_itself()
    {
        var mesh = new MeshBuilder()
            .Block(Vector3.Zero, Vector3.One, Paint)
            .Row(2, Vector3.Right, part => part.Use(Material.Glass).Block(Vector3.Zero, Vector3.One, Paint))
            .Block(Vector3.Zero, Vector3.One, Paint)
            .Detail(part => part.Block(Vector3.Zero, Vector3.One, Paint))
            .Sphere(Vector3.Zero, 0.01f, Paint, sides: 4)
            .Build();

        Assert.Equal([Material.Matte, Material.Glass], mesh.Materials);
        // A block is 12 triangles, or 36 indices, so 72 is two blocks per material: the detail
        // part and the tiny sphere add nothing to the coarse mesh.
        Assert.Equal([72, 72], mesh.Coarse.Sections.Select(section => section.Count));
        Assert.Equal(2f, mesh.Bounds.Max.X);
    }

    [Fact]
    public void A_post_darkens_where_it_enters_a_slab_but_slabs_side_by_side_stay_even()
    {
        var slabs = new MeshBuilder().Row(2, Vector3.Right * 2f, part => part.Block(-Vector3.One, new(1f, 0f, 1f), Paint));
        var vertices = slabs.Cylinder(new(0f, -0.1f, 0f), Vector3.Up, 0.1f, Paint).Build().Fine.Vertices;

        Assert.All(vertices.Where(each => each.Normal.Y > 0.9f), each => Assert.Equal(Paint, each.Color));
        // The slabs have corners at heights 0 and −1 only, so this band picks out the post's
        // sunken end at −0.1.
        Assert.All(vertices.Where(each => each.Position.Y is < 0f and > -0.5f), each => Assert.True(each.Color.R < 0.95f));
    }

    private static Vector2[] Square(float corner, float side) =>
        [new(corner, corner), new(corner + side, corner), new(corner + side, corner + side), new(corner, corner + side)];

    private static IEnumerable<(Vector3 Corner, Vector3 Area)> Triangles(Geometry geometry) => geometry.Indices
        .Select(index => geometry.Vertices[index].Position)
        .Chunk(3)
        .Select(corners => (corners[0], Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]) / 2f));

    /// <summary>
    /// Sums the signed tetrahedra between the origin and each triangle, which gives the enclosed
    /// volume only if the mesh is closed.
    /// </summary>
    private static float Volume(Geometry geometry) => Triangles(geometry).Sum(each => Vector3.Dot(each.Corner, each.Area) / 3f);
}
