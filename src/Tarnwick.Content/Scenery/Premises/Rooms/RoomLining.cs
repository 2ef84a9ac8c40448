using Tarnwick.Content.Models;
using Tarnwick.Content.Scenery.Decor;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Premises.Rooms;

/// <summary>The inside of a room. Each side is a mesh of its own, so that those the sun cannot reach skip the shadows.</summary>
internal static class RoomLining
{
    private const float Skirting = 0.13f;
    private const float DadoHeight = 1.2f;
    private const float CovingHeight = 0.09f;
    private const float CovingDepth = 0.08f;
    private const float LampSpacing = 2.8f;

    private static readonly Color WarmLight = Butter.Lighter(0.85f);
    private static readonly Material LampLit = new() { Glow = 0.35f };

    public static Lining Of(RoomPlan plan)
    {
        var space = plan.FloorArea.Raised(SitePlan.Ground, SitePlan.Ceiling);
        var ceiling = plan.FloorArea.Grown(0.01f - CovingDepth).Raised(SitePlan.Ceiling, SitePlan.Ceiling);
        return new(
            new MeshBuilder().Use(plan.Floor).Skin(space.Slice(Vector3.Down, 0f), Vector3.Up, Color.White).Build(),
            Ceiling(ceiling),
            Lamps(ceiling),
            [.. Carving.Sides.Select(side => Wall(plan, space, side))]);
    }

    // Built turned back by the wall's own turn, so that its object, turned by that, stands where the wall is and faces out.
    // The plaster comes first, as slot 0, which the painters of a wall seen from inside paint.
    private static LiningWall Wall(RoomPlan plan, Bounds space, Vector3 side)
    {
        var yaw = Vector3.SignedAngle(Vector3.Forward, side, Vector3.Up);
        var wall = new MeshBuilder().ShadeCreases(0f).ShadeTowardFloor(DadoHeight, amount: 0.1f).Push(euler: new(0f, -yaw, 0f));
        wall.Use(Coverings.Plaster).Each(Band(DadoHeight, SitePlan.Ceiling, 0f), piece => wall.Skin(piece, -side, Color.White));
        wall.Use(Material.Matte);
        Moulding(SitePlan.Ground, Skirting, 0.025f, plan.Trim);
        Moulding(DadoHeight - 0.03f, DadoHeight + 0.04f, 0.025f, plan.Trim);
        Moulding(SitePlan.Ceiling - CovingHeight, SitePlan.Ceiling, CovingDepth, plan.Dado);
        var mesh = wall
            .Push(space.Center.Flat + side * space.Extents, new(0f, yaw, 0f))
            .Each(plan.Hangings.Where(each => each.Wall == side), each => wall.Place(each.Model, each.Position))
            .Pop()
            .Use(Patterns.WallTiles)
            .Each(Band(SitePlan.Ground, DadoHeight, 0f), piece => wall.Skin(piece, -side, plan.Dado))
            .Build();
        var slab = plan.Outline.Raised(SitePlan.Ground, SitePlan.Ceiling).Slice(side, Openings.WallThickness);
        return new(side, yaw, mesh, Openings.Passages.Where(slab.Intersects).Select(passage => passage.Size.X + passage.Size.Z).DefaultIfEmpty(0f).Max());

        void Moulding(float bottom, float top, float depth, Color color) =>
            wall.Each(Band(bottom, top, depth), piece => wall.Block(piece.Min, piece.Max, color));

        IEnumerable<Bounds> Band(float bottom, float top, float depth) =>
            plan.FloorArea.Raised(bottom, top).Slice(side, depth).Without(Openings.All);
    }

    // The joints are strips rather than a pattern, which would cost a texture reading over a third of the view.
    private static Mesh Ceiling(Bounds sheet)
    {
        var (color, cell) = (Color.White, Cell(sheet) / 3f);
        var (joint, middle) = (color.Darker(0.06f), sheet.Center - Vector3.Up * 0.004f);
        return new MeshBuilder()
            .Use(Coverings.CeilingBoard).Skin(sheet, Vector3.Down, Color.White)
            .Push(middle with { X = sheet.Min.X + cell.X })
            .Row(3 * Along(sheet.Size.X) - 1, cell with { Z = 0f }, strip => strip
                .Quad(Vector3.Zero, Vector3.Down, new(0.025f, sheet.Size.Z), joint))
            .Pop().Push(middle with { Z = sheet.Min.Z + cell.Z })
            .Row(3 * Along(sheet.Size.Z) - 1, cell with { X = 0f }, strip => strip
                .Quad(Vector3.Zero, Vector3.Down, new(sheet.Size.X, 0.025f), joint))
            .Build();
    }

    // Each takes the place of the middle tile of nine.
    private static Mesh Lamps(Bounds sheet)
    {
        var (cell, panel) = (Cell(sheet), Cell(sheet) / 3f + Vector3.Up * 0.05f);
        return new MeshBuilder()
            .Push(sheet.Min + cell / 2f - Vector3.Up * 0.025f)
            .Row(Along(sheet.Size.X), cell with { Z = 0f }, column => column
                .Row(Along(sheet.Size.Z), cell with { X = 0f }, lamp => lamp
                    .Use(LampLit).Box(Vector3.Zero, panel, Steel)
                    .Use(Material.Glowing).Box(Vector3.Down * 0.02f, panel - new Vector3(0.1f, 0f, 0.1f), WarmLight, 0.02f)))
            .Build();
    }

    private static int Along(float length) => (int)MathF.Round(length / LampSpacing);

    private static Vector3 Cell(Bounds sheet) => new(sheet.Size.X / Along(sheet.Size.X), 0f, sheet.Size.Z / Along(sheet.Size.Z));
}

/// <summary>The meshes of a room's inside, one object each.</summary>
internal sealed record Lining(Mesh Floor, Mesh Ceiling, Mesh Lamps, IReadOnlyList<LiningWall> Walls);

/// <summary>One wall of a room, to be turned by <paramref name="Yaw"/> so that it faces along <paramref name="Side"/>.</summary>
/// <param name="Doorway">The width of the widest way through it, or 0 when there is none.</param>
internal sealed record LiningWall(Vector3 Side, float Yaw, Mesh Mesh, float Doorway);
