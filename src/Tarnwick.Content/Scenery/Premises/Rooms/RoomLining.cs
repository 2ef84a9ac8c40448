using Tarnwick.Content.Models;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Premises.Rooms;

/// <summary>The inside of a room as one mesh. It keeps within the walls, where light is even and cheap to draw.</summary>
internal static class RoomLining
{
    private const float Skirting = 0.13f;
    private const float DadoHeight = 1.2f;
    private const float Coving = 0.09f;
    private const float LampSpacing = 2.8f;

    private static readonly Color Plaster = Cream;
    private static readonly Material WarmLight = Material.Glowing with { Color = Butter.Lighter(0.8f) };

    public static Mesh Of(RoomPlan plan)
    {
        var space = plan.FloorArea.Raised(SitePlan.Ground, SitePlan.Ceiling);
        var room = new MeshBuilder().ShadeCreases(0f).ShadeTowardFloor(DadoHeight, amount: 0.14f);
        foreach (var hanging in plan.Hangings)
            Hang(room, space, hanging);
        foreach (var side in Carving.Sides)
            Wall(room, plan, side);
        Ceiling(room, space);
        return room.Use(plan.Floor).Skin(space.Slice(Vector3.Down, 0f), Vector3.Up, Color.White).Build();
    }

    private static void Hang(MeshBuilder room, Bounds space, Hanging hanging)
    {
        var foot = space.Center.Flat + hanging.Wall * space.Extents;
        room.Push(foot, new(0f, Vector3.SignedAngle(Vector3.Forward, hanging.Wall, Vector3.Up), 0f))
            .Place(hanging.Model, new(hanging.Across, hanging.Height, -0.005f))
            .Pop();
    }

    private static void Wall(MeshBuilder room, RoomPlan plan, Vector3 side)
    {
        Moulding(SitePlan.Ground, Skirting, 0.025f, plan.Trim);
        Moulding(DadoHeight - 0.03f, DadoHeight + 0.04f, 0.025f, plan.Trim);
        Moulding(SitePlan.Ceiling - Coving, SitePlan.Ceiling, 0.06f, Color.White);
        room.Each(Band(DadoHeight, SitePlan.Ceiling, 0f), piece => room.Skin(piece, -side, Plaster))
            .Use(Patterns.WallTiles)
            .Each(Band(SitePlan.Ground, DadoHeight, 0f), piece => room.Skin(piece, -side, plan.Dado))
            .Use(Material.Matte);

        void Moulding(float bottom, float top, float depth, Color color) =>
            room.Each(Band(bottom, top, depth), piece => room.Block(piece.Min, piece.Max, color));

        IEnumerable<Bounds> Band(float bottom, float top, float depth) =>
            plan.FloorArea.Raised(bottom, top).Slice(side, depth).Without(Openings.All);
    }

    private static void Ceiling(MeshBuilder room, Bounds space)
    {
        var (columns, rows) = ((int)MathF.Round(space.Size.X / LampSpacing), (int)MathF.Round(space.Size.Z / LampSpacing));
        var cell = new Vector3(space.Size.X / columns, 0f, space.Size.Z / rows);
        room.Use(Fittings.CeilingTiles).Skin(space.Slice(Vector3.Up, 0f), Vector3.Down, Cream.Lighter(0.4f))
            .Use(Material.Matte).Push(space.Min + cell / 2f + Vector3.Up * (SitePlan.Ceiling - 0.03f))
            .Row(columns, cell with { Z = 0f }, column => column.Row(rows, cell with { X = 0f }, lamp => lamp
                .Box(Vector3.Zero, new(1.2f, 0.06f, 0.5f), Steel.Lighter(0.3f))
                .Use(WarmLight).Box(new(0f, -0.025f, 0f), new(1.1f, 0.05f, 0.4f), Color.White, bevel: 0.02f)))
            .Pop();
    }
}
