/*
 * Builds an ironing board and its iron as two meshes, so that the iron can move by itself, and
 * adds them to a scene with the iron as a child of the board. The constructor builds both from the
 * design, and AddTo reuses them for further boards. Along X the size is split into the padded
 * board on the left and an iron rest or steam station on the right, and End, Length and Middle
 * keep the two joined. Outline draws the pointed shape for the board as well as for the iron.
 */
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Machines;

/// <summary>An ironing board on crossed legs with its iron, standing on its origin with its user toward -Z.</summary>
public sealed class IroningBoardModel : IMachineModel
{
    private const float Pad = 0.035f;
    private const float Rest = 0.2f;
    private const float Platform = 0.32f;

    private readonly IroningBoardDesign _design;
    private readonly Mesh _board;
    private readonly Mesh _iron;

    public IroningBoardModel(IroningBoardDesign design)
    {
        // Set before the meshes are built, since Board and IronMesh read it.
        _design = design;
        (_board, _iron) = (Board(), IronMesh());
    }

    public Vector3 Size => _design.Size;

    /// <summary>Where the iron stands when nobody irons.</summary>
    public Vector3 IronRest => IronSpot;

    /// <summary>The middle of the cover's top, where laundry is laid.</summary>
    public Vector3 Cover => new(Middle, Top, 0f);

    private float End => _design.HasSteamStation ? Platform : Rest;
    /// <summary>
    /// What the end leaves for the padded board. A plain board of 1.3 gives 1.1, from x -0.65 to
    /// 0.45 about a Middle of -0.1, and its rest fills 0.45 to 0.65.
    /// </summary>
    private float Length => Size.X - End;
    private float Width => Size.Z - 0.02f;
    /// <summary>
    /// Does not follow Size.Y, which has no part in the meshes, so a design must state a height
    /// that suits this one.
    /// </summary>
    private float Top => _design.HasSteamStation ? 0.9f : 0.84f;

    // The board's middle along X, left of the origin by half the end.
    private float Middle => -End / 2f;

    private Vector3 Station => new(Size.X / 2f - Platform / 2f, Top, 0.02f);

    /// <summary>
    /// The iron's origin is at the bottom of its sole, so this is the surface it stands on: the
    /// station's housing is 0.08 high, while the plain rest is level with Top.
    /// </summary>
    private Vector3 IronSpot => _design.HasSteamStation ? Station + new Vector3(-0.01f, 0.08f, -0.04f) : new(Size.X / 2f - 0.14f, Top, 0f);

    public IroningBoardParts AddTo(SceneObject parent, Vector3 position = default, float yaw = 0f)
    {
        var root = parent.AddModel("Ironing board", _board, position, yaw);
        return new(root, root.AddModel("Iron", _iron, IronSpot));
    }

    public SceneObject Place(SceneObject parent, Vector3 position = default, float yaw = 0f) =>
        AddTo(parent, position, yaw).Root;

    private Mesh Board()
    {
        var board = new MeshBuilder().ShadeTowardFloor(0.4f, 0.1f);
        // Shapes are placed by their centre, so going down by half the pad puts the upper face at
        // Top. The steel sheet below overlaps the pad by 0.001 and is 0.03 smaller, which keeps
        // its edge under the cover.
        board.Lying(new(Middle, Top - Pad / 2f, 0f), Outline(Length, Width), Pad, _design.Cover, bevel: 0.014f)
            .Lying(new(Middle, Top - Pad - 0.006f, 0f), Outline(Length - 0.03f, Width - 0.03f), 0.014f, Steel.Darker(0.2f));
        if (_design.Bands is { } bands)
        {
            // The bands begin behind the tapering nose, where the cover has its full width. On the
            // plain board they lie at x -0.25, -0.09, 0.07 and 0.23, raised by 0.001 so that they
            // do not flicker against the cover.
            for (var band = 0; band < 4; band++)
                board.Quad(new(Middle - 0.15f + band * 0.16f, Top + 0.001f, 0f), Vector3.Up, new(0.05f, Width - 0.05f), bands);
        }

        Legs(board);
        if (_design.HasSteamStation)
            SteamStation(board);
        else
            board.Use(Material.Chrome).Lying(new(Size.X / 2f - Rest / 2f, Top - 0.006f, 0f), Modelling.RoundedRect(new(Rest, 0.24f), 0.05f), 0.012f, Steel);
        return board.GroundShadow(new(Size.X * 0.7f, Size.Z * 0.8f), strength: 0.25f).Build();
    }

    // The nose points toward -X; the blunt end has rounded corners.
    private static Vector2[] Outline(float length, float width)
    {
        // The width must be at least twice this, or the centres of the two corners would pass each
        // other; the iron's upper part, 0.1 wide, is just at that limit.
        const float corner = 0.05f;
        // The last three tenths of the length taper. For a length of 1.1 the nose takes 0.33, so
        // it starts at x -0.22 and its tip is at -0.55.
        var nose = length * 0.3f;
        var (right, left) = (length / 2f, -length / 2f + nose);
        // Goes round the right end from -90 to 90 degrees: the first three points belong to the
        // lower corner and the other four to the upper.
        Vector2[] blunt = [.. from step in Enumerable.Range(0, 7)
            let angle = -90f + step * 30f
            select new Vector2(right - corner, (step < 3 ? -1f : 1f) * (width / 2f - corner)) + Modelling.OnCircle(angle) * corner];
        // Half an ellipse from 90 to 270 degrees, which starts where the blunt end stops, so the
        // two lists join into one closed outline in a single direction.
        Vector2[] point = [.. from step in Enumerable.Range(0, 13)
            let direction = Modelling.OnCircle(90f + step * 15f)
            select new Vector2(left + direction.X * nose, direction.Y * width / 2f)];
        return [.. blunt, .. point];
    }

    private void Legs(MeshBuilder board)
    {
        // The foot is measured from the model's origin but the top of the leg from Middle, which
        // is why the tube, drawn in a frame moved to Middle, starts at foot - Middle.
        var (foot, reach, rail) = (0.4f, 0.3f, Width / 2f - 0.07f);
        // A leg leans from its foot on one side to the board's underside on the other, and
        // mirroring it gives the crossing one. Row starts at -rail and steps by 2 * rail, which
        // puts a tube on both long sides.
        board.Mirrored(leg => leg
            .Tube([new(foot, 0.025f, -rail - 0.04f), new(foot, 0.025f, rail + 0.04f)], 0.016f, _design.Frame)
            .Capsule(new(foot, 0.022f, -rail - 0.05f), new(foot, 0.022f, -rail - 0.04f), 0.022f, Coral)
            .Capsule(new(foot, 0.022f, rail + 0.04f), new(foot, 0.022f, rail + 0.05f), 0.022f, Coral)
            .Push(new(Middle, 0f, 0f))
            .Row(2, new(0f, 0f, 2f * rail), side => side
                .Tube([new(foot - Middle, 0.025f, -rail), new(-reach, Top - Pad - 0.02f, -rail)], 0.014f, _design.Frame))
            .Pop())
            .Cylinder(new(Middle, Top * 0.45f, -rail - 0.02f), new(Middle, Top * 0.45f, rail + 0.02f), 0.018f, Steel, bevel: 0.004f);
    }

    private void SteamStation(MeshBuilder board)
    {
        // The platform's upper face comes out at Top, level with the cover, and the housing stands
        // on it.
        board.Box(new(Station.X, Top - 0.015f, 0f), new(Platform, 0.03f, Width - 0.04f), _design.Frame, bevel: 0.008f)
            .Box(Station + new Vector3(0f, 0.04f, 0f), new(0.26f, 0.08f, 0.24f), Cream, bevel: 0.025f)
            .Use(Material.Glass)
            .Box(Station + new Vector3(0f, 0.075f, 0.09f), new(0.2f, 0.07f, 0.06f), Mint.Lighter(0.2f), bevel: 0.015f)
            .Use(Material.Glowing).Sphere(Station + new Vector3(0.1f, 0.045f, -0.121f), 0.011f, Mint)
            .Use(Material.Matte)
            .Tube([Station + new Vector3(-0.12f, 0.03f, 0.1f), Station + new Vector3(-0.3f, 0.02f, 0.16f),
                Station + new Vector3(-0.45f, -0.25f, 0.2f), Station + new Vector3(-0.55f, -0.3f, 0.18f)],
                0.011f, Steel.Darker(0.35f), bendRadius: 0.08f);
    }

    private Mesh IronMesh()
    {
        var color = _design.Iron;
        return new MeshBuilder()
            .Use(Material.Chrome).Lying(new(0f, 0.011f, 0f), Outline(0.26f, 0.13f), 0.022f, Steel.Lighter(0.3f), bevel: 0.006f)
            .Use(Material.Glossy).Lying(new(0.02f, 0.035f, 0f), Outline(0.22f, 0.1f), 0.03f, color, bevel: 0.012f)
            .Ellipsoid(new(0.03f, 0.045f, 0f), new(0.1f, 0.035f, 0.045f), color.Lighter(0.1f), sides: 12)
            .Use(Material.Matte)
            .Arc(new(0.035f, 0.06f, 0f), 0.075f, 0.017f, 15f, 165f, Navy)
            .Cylinder(new(0.11f, 0.07f, 0f), new(0.11f, 0.086f, 0f), 0.022f, Butter, bevel: 0.005f)
            .Build();
    }
}
