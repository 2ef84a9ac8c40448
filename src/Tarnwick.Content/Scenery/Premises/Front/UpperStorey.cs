using Tarnwick.Content.Models;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Scenery.Premises.Front.Paintwork;

namespace Tarnwick.Content.Scenery.Premises.Front;

/// <summary>The flat above the shop: brick wings, and a rendered bay whose gable has a washer's door for a window.</summary>
internal static class UpperStorey
{
    private const float Eaves = SitePlan.Eaves;
    private const float Bay = 4.18f;
    private const float BayDepth = 0.14f;
    private const float WindowSill = 5.15f;
    private const float GableRadius = 1.3f;

    private static readonly Bounds Block = SitePlan.Laundry.Raised(SitePlan.Ground, Eaves);
    private static readonly Mesh[] Walls = [.. Carving.Sides.Where(side => side != Vector3.Back).Select(Wall), Roof()];
    private static readonly Mesh Face = FaceMesh();

    public static void Build(SceneObject building)
    {
        var storey = building.AddChild("Upper storey");
        storey.AddModel("Face", Face);
        foreach (var wall in Walls)
            storey.AddModel("Wall", wall);
    }

    private static Mesh Wall(Vector3 side) => new MeshBuilder().Use(Patterns.Bricks).Skin(Block, side, Brickwork).Build();

    private static Mesh Roof()
    {
        var roof = new MeshBuilder().ShadeCreases(0f);
        var cornice = SitePlan.Laundry.Grown(0.26f).Raised(Eaves + 0.14f, Eaves + 0.3f);
        var frieze = SitePlan.Laundry.Grown(0.08f).Raised(Eaves - 0.1f, Eaves + 0.14f);
        return roof
            .Block(cornice.Min, cornice.Max, Stone, bevel: 0.03f)
            .Block(frieze.Min, frieze.Max, Stone.Darker(0.06f))
            .Push(new(-9.75f, Eaves + 0.06f, -0.14f))
            .Row(40, new(0.5f, 0f, 0f), dentil => dentil.Box(Vector3.Zero, new(0.16f, 0.16f, 0.14f), Stone, bevel: 0f))
            .Pop()
            .Mirrored(side => Chimney(side.Push(new(7.6f, Eaves, 1.6f))).Pop())
            .Build();
    }

    private static MeshBuilder Chimney(MeshBuilder roof) => roof
        .Box(new(0f, 1.6f, 0f), new(1.25f, 0.14f, 0.8f), Stone)
        .Mirrored(pot => pot.Cone(new(0.28f, 1.6f, 0f), new(0.28f, 2.1f, 0f), 0.16f, 0.12f, Palette.Coral.Darker(0.12f)))
        .Use(Patterns.Bricks).Box(new(0f, 0.8f, 0f), new(1.1f, 1.6f, 0.65f), Brickwork, bevel: 0f);

    private static Mesh FaceMesh()
    {
        var face = new MeshBuilder().ShadeCreases(0f);
        var (bayWindow, wingWindow) = (SashWindow.Shuttered(Joinery), SashWindow.Plain());
        var wall = SitePlan.Laundry.Raised(Fascia.Bottom, Eaves);
        return face
            .Block(new(-Bay, Fascia.Top, -BayDepth), new(Bay, Eaves - 0.1f, 0f), Stucco)
            .Each([-2.7f, 0f, 2.7f], x => face.Place(bayWindow, new(x, WindowSill, -BayDepth)))
            .Each([-8.3f, -5.8f, 5.8f, 8.3f], x => face.Place(wingWindow, new(x, WindowSill, 0f)))
            .Place(Gable(), new(0f, Eaves + 0.3f, 0f))
            .Use(Patterns.Bricks).Skin(wall, Vector3.Back, Brickwork)
            .Build();
    }

    private static Mesh Gable()
    {
        var hub = new Vector3(0f, 0.72f, -0.2f);
        Vector2[] half =
        [
            new(Bay, 0f), new(Bay, 0.36f), new(2.4f, 0.36f), new(1.9f, 0.44f), new(1.5f, 0.62f),
            .. Enumerable.Range(1, 7).Select(step => Modelling.OnCircle(step * 12f + 8f) * GableRadius + new Vector2(0f, 0.42f)),
        ];
        Vector2[] outline = [.. half[..^1], .. Enumerable.Reverse(half[..^1]).Select(point => point with { X = -point.X })];
        Vector2[] top = outline[1..^1];
        return new MeshBuilder()
            .Extrude(Vector3.Zero, outline, 0.36f, Stucco)
            .Extrude(Vector3.Zero, [.. top, .. Enumerable.Reverse(top).Select(point => point + new Vector2(0f, 0.15f))], 0.54f, Stone)
            .Mirrored(side => side.Sphere(new(Bay - 0.25f, 0.7f, 0f), 0.21f, Stone, sides: 16))
            .Extrude(hub, Modelling.Circle(0.62f, 24), 0.16f, Joinery, bevel: 0.03f, holes: [Modelling.Circle(0.46f, 24)])
            .Bubble(hub + new Vector3(-0.12f, -0.1f, -0.012f), 0.18f, Palette.Mint)
            .Bubble(hub + new Vector3(0.17f, 0.14f, -0.012f), 0.12f, Palette.Mint)
            .Use(Material.GlowingAtDusk).Spot(hub, 0.5f, SashWindow.Glass)
            .Build();
    }
}
