/*
 * Bakes the three plain walls, the roof and a painted advertisement once, and hangs them under one
 * child of the building. The street side has no wall here, because Shopfront and UpperStorey cover
 * it.
 */
using Tarnwick.Content.Models;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Scenery.Premises.Front.Paintwork;

namespace Tarnwick.Content.Scenery.Premises.Front;

/// <summary>The side and back walls and the roof, which keep the sun out of the rooms.</summary>
internal static class Shell
{
    private const float Eaves = SitePlan.Eaves;

    private static readonly Mesh[] Walls = [Wall(Vector3.Left), Wall(Vector3.Forward), Wall(Vector3.Right)];
    private static readonly Mesh Top = Roof();

    // On the wall that the player passes on the way from home.
    private static readonly Mesh Advertisement = new MeshBuilder()
        .Patch(new(0f, 0f, -0.01f), new(5f, 2.9f), Stone)
        .Patch(new(0f, 0f, -0.016f), new(4.8f, 2.7f), Palette.Mint)
        .Place(Murals.WashingLine, new(0f, 0.85f, -0.024f), scale: 1.15f)
        .Write("FRESH EVERY DAY", new(0f, -0.75f, -0.024f), 0.3f, Palette.Navy)
        .Build();

    public static void Build(SceneObject building)
    {
        var shell = building.AddChild("Shell");
        shell.AddModel("Roof", Top);
        foreach (var wall in Walls)
            shell.AddModel("Wall", wall);
        // The painting's layers step toward negative Z, so the quarter turn makes them face
        // outward from the wall at the greatest X.
        shell.AddModel("Advertisement", Advertisement, new(SitePlan.Laundry.Max.X, 4.9f, 4f), yaw: -90f, castsShadows: false);
    }

    private static Mesh Wall(Vector3 side)
    {
        // The plinth begins 0.2 below the ground so that no gap shows at its foot, and ends at the
        // sill height, where the brick skin takes over.
        var plinth = SitePlan.Laundry.Raised(SitePlan.Ground - 0.2f, Openings.Sill).Slice(side, 0f);
        return new MeshBuilder()
            .Block(plinth.Min, plinth.Max + side * 0.04f, Stone.Darker(0.15f))
            .Use(Patterns.Bricks).Skin(SitePlan.Laundry.Raised(Openings.Sill, Eaves), side, Brickwork)
            .Build();
    }

    private static Mesh Roof()
    {
        var cornice = SitePlan.Laundry.Grown(0.26f).Raised(Eaves + 0.14f, Eaves + 0.3f);
        var frieze = SitePlan.Laundry.Grown(0.08f).Raised(Eaves - 0.1f, Eaves + 0.14f);
        // The frieze's top and the cornice's underside meet at Eaves + 0.14, and the teeth,
        // centred at Eaves + 0.06 and 0.16 high, reach that same line. Forty teeth 0.5 apart run
        // from -9.75 to 9.75, so a change of count or spacing must move the start as well.
        return new MeshBuilder()
            .ShadeCreases(0f)
            .Block(cornice.Min, cornice.Max, Stone, bevel: 0.03f)
            .Block(frieze.Min, frieze.Max, Stone.Darker(0.06f))
            .Push(new(-9.75f, Eaves + 0.06f, -0.14f))
            .Row(40, new(0.5f, 0f, 0f), dentil => dentil.Box(Vector3.Zero, new(0.16f, 0.16f, 0.14f), Stone, bevel: 0f))
            .Pop()
            .Mirrored(side => Chimney(side.Push(new(7.6f, Eaves, 1.6f))).Pop())
            .Build();
    }

    /// <summary>
    /// Measured from the eaves: the stack rises to 1.6, where the slab and the pots are centred or
    /// begin. The brick goes last because Use holds for the shapes that follow it.
    /// </summary>
    private static MeshBuilder Chimney(MeshBuilder roof) => roof
        .Box(new(0f, 1.6f, 0f), new(1.25f, 0.14f, 0.8f), Stone)
        .Mirrored(pot => pot.Cone(new(0.28f, 1.6f, 0f), new(0.28f, 2.1f, 0f), 0.16f, 0.12f, Palette.Coral.Darker(0.12f)))
        .Use(Patterns.Bricks).Box(new(0f, 0.8f, 0f), new(1.1f, 1.6f, 0.65f), Brickwork, bevel: 0f);
}
