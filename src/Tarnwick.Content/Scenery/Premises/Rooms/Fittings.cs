/*
 * Models the fittings that room plans hang on walls, mostly as meshes built once and shared by the
 * rooms that hang them. Pipes is a method instead, since its mesh depends on the length of the
 * wall. The room lies toward -Z, so details are layered by a few millimetres of ever lower Z;
 * parts brought to the same depth would flicker through each other.
 */
using Tarnwick.Content.Models;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Premises.Rooms;

/// <summary>What is screwed to the walls. Each has its back at a Z of 0, and is too shallow to need a collider.</summary>
internal static class Fittings
{
    /// <summary>
    /// The last push tips the builder by -90 degrees about X, so that up points into the room and a
    /// Z of 0.2 becomes the radius at which the twelve hour marks stand.
    /// </summary>
    public static Mesh Clock { get; } = new MeshBuilder()
        .Extrude(new(0f, 0f, -0.03f), Modelling.Circle(0.28f, 24), 0.06f, Coral, 0.014f, holes: [Modelling.Circle(0.235f, 24)])
        .Spot(new(0f, 0f, -0.02f), 0.25f, Color.White)
        .Spot(new(0f, 0f, -0.036f), 0.02f, Coral)
        .Push(new(0f, 0f, -0.025f), new(-90f, 0f, 0f))
        .Around(12, hour => hour.Quad(new(0f, 0f, 0.2f), Vector3.Up, new(0.014f, 0.036f), Navy))
        .Build();

    public static Mesh Vent { get; } = new MeshBuilder()
        .Box(new(0f, 0f, -0.015f), new(0.6f, 0.34f, 0.03f), Steel, bevel: 0.01f)
        .Push(new(0f, -0.1f, -0.034f))
        .Row(5, new(0f, 0.05f, 0f), slot => slot.Patch(Vector3.Zero, new(0.5f, 0.022f), Asphalt))
        .Build();

    /// <summary>
    /// The conduits start just inside the top of the box. Hung at 1.8, they end at 3.15, hidden in
    /// the coving that begins at 3.11.
    /// </summary>
    public static Mesh FuseBox { get; } = new MeshBuilder()
        .Box(new(0f, 0f, -0.045f), new(0.42f, 0.54f, 0.09f), Steel)
        .Face([new(-0.1f, -0.02f, -0.094f), new(0f, 0.16f, -0.094f), new(0.1f, -0.02f, -0.094f)], Butter)
        .Patch(new(0f, 0.05f, -0.097f), new(0.018f, 0.08f), Navy)
        .Box(new(0.15f, -0.1f, -0.095f), new(0.025f, 0.1f, 0.02f), Asphalt, bevel: 0f)
        .Mirrored(conduit => conduit.Cylinder(new(0.06f, 0.26f, -0.025f), new(0.06f, 1.35f, -0.025f), 0.016f, Steel))
        .Build();

    public static Mesh Noticeboard { get; } = new MeshBuilder()
        .Frame(new(0f, 0f, -0.018f), new(1.05f, 0.75f), 0.045f, 0.036f, Furniture.Pine, bevel: 0.008f)
        .Patch(new(0f, 0f, -0.008f), new(1f, 0.7f), Furniture.Pine.Darker(0.22f))
        .Add(Note(new(-0.29f, 0.08f), tilt: 5f, Color.White))
        .Add(Note(new(0f, -0.1f), tilt: -4f, Butter.Lighter(0.3f)))
        .Add(Note(new(0.29f, 0.1f), tilt: -8f, Mint))
        .Build();

    /// <summary>Hot and cold mains that run the length of a wall below the ceiling and come down in its corners.</summary>
    public static Mesh Pipes(float wallLength)
    {
        // Takes the wall's outer length, from which the thickness of the adjoining wall is taken
        // at either end. A length of 7 gives 4 brackets, centred by the push below at -2.4, -0.8,
        // 0.8 and 2.4.
        var (end, brackets) = (wallLength / 2f - Openings.WallThickness, (int)(wallLength / 1.6f));
        var pipes = new MeshBuilder();
        // Both drops stand near the -X end, at 0.14 and 0.27 from the corner. The valve shares the
        // second one's X, and its stem reaches back 0.08 from -0.13 to the pipe's axis at -0.05.
        Main(Coral, height: 2.97f, drop: 0.14f - end);
        Main(Teal.Lighter(0.15f), height: 2.84f, drop: 0.27f - end);
        return pipes
            .Place(Valve(), new(0.27f - end, 1.55f, -0.13f))
            .Push(new(-0.8f * (brackets - 1), 2.905f, -0.047f))
            .Row(brackets, new(1.6f, 0f, 0f), bracket => bracket.Box(Vector3.Zero, new(0.04f, 0.25f, 0.094f), Steel, bevel: 0f))
            .Build();

        void Main(Color color, float height, float drop) => pipes.Tube(
            [new(drop, 0f, -0.05f), new(drop, height, -0.05f), new(end, height, -0.05f)], 0.034f, color,
            bendRadius: 0.14f, sides: 8);
    }

    private static Mesh Valve() => new MeshBuilder()
        .Torus(Vector3.Zero, Vector3.Back, 0.065f, 0.012f, Butter)
        .Box(Vector3.Zero, new(0.13f, 0.016f, 0.012f), Butter, bevel: 0f)
        .Cylinder(Vector3.Zero, new(0f, 0f, 0.08f), 0.016f, Steel)
        .Build();

    /// <summary>
    /// The first push moves and tilts the whole note, so the pin and the lines of writing are
    /// placed as if the paper were upright.
    /// </summary>
    private static Mesh Note(Vector2 place, float tilt, Color paper) => new MeshBuilder()
        .Push(new(place, -0.014f), new(0f, 0f, tilt))
        .Patch(Vector3.Zero, new(0.23f, 0.3f), paper)
        .Spot(new(0f, 0.12f, -0.004f), 0.014f, Coral)
        .Push(new(0f, 0.05f, -0.004f))
        .Row(4, new(0f, -0.045f, 0f), line => line.Patch(Vector3.Zero, new(0.16f, 0.012f), paper.Darker(0.35f)))
        .Build();
}
