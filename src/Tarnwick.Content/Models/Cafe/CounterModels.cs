using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Cafe;

/// <summary>The furniture of the cafe counter. Each stands on its origin and faces -Z, toward whoever serves.</summary>
public static class CounterModels
{
    /// <summary>The coffee machine's width, height and depth.</summary>
    public static readonly Vector3 MachineSize = new(0.44f, 0.56f, 0.4f);

    /// <summary>Where the cup stands under the spout, on the drip tray.</summary>
    public static readonly Vector3 CupSpot = new(0f, 0.09f, -0.12f);

    /// <summary>A shelf's width, height and depth, and the height of the board its goods stand on.</summary>
    public static readonly Vector3 ShelfSize = new(0.4f, 0.3f, 0.22f);

    public const float ShelfBoard = 0.05f;

    private static readonly Color Beans = Color.FromRgb(0x4A2C1D);
    private static readonly Color Wood = Color.FromRgb(0xC9925E);

    /// <summary>The counter's width, height and depth; goods and machines stand on its top.</summary>
    public static readonly Vector3 CounterSize = new(3f, 0.95f, 0.62f);

    /// <summary>A long counter: a wooden top over cream cupboards with teal doors, on a dark plinth.</summary>
    public static Mesh Counter { get; } = new MeshBuilder()
        .Box(new(0f, 0.05f, 0.02f), new(CounterSize.X - 0.06f, 0.1f, CounterSize.Z - 0.08f), Navy, bevel: 0.01f)
        .Box(new(0f, 0.51f, 0.02f), new(CounterSize.X - 0.04f, 0.82f, CounterSize.Z - 0.06f), Cream, bevel: 0.02f)
        .Row(6, new(0.48f, 0f, 0f), door => door
            .Box(new(-1.2f, 0.5f, -CounterSize.Z / 2f + 0.025f), new(0.42f, 0.66f, 0.02f), Teal, bevel: 0.012f)
            .Box(new(-1.2f, 0.5f, -CounterSize.Z / 2f + 0.012f), new(0.3f, 0.5f, 0.01f), Teal.Lighter(0.12f), bevel: 0.008f)
            .Box(new(-1.2f, 0.78f, -CounterSize.Z / 2f + 0.008f), new(0.12f, 0.02f, 0.02f), Steel, bevel: 0.006f))
        .Box(new(0f, CounterSize.Y - 0.025f, 0f), new(CounterSize.X, 0.05f, CounterSize.Z), Wood, bevel: 0.015f)
        .ShadeTowardFloor(0.6f, 0.14f)
        .GroundShadow(new(CounterSize.X + 0.1f, CounterSize.Z + 0.1f))
        .Build();

    /// <summary>A round mat on the counter where a good is served.</summary>
    public static Mesh ServingMat { get; } = new MeshBuilder()
        .Cylinder(Vector3.Zero, new(0f, 0.006f, 0f), 0.11f, Mint, bevel: 0.003f, sides: 24)
        .Cylinder(new(0f, 0.006f, 0f), new(0f, 0.008f, 0f), 0.085f, Mint.Lighter(0.35f), sides: 24)
        .Build();

    /// <summary>A pedal bin for the cafe's leftovers, with a domed swing lid.</summary>
    public static Mesh Bin { get; } = new MeshBuilder()
        .Use(Material.Glossy)
        .Cone(Vector3.Zero, new(0f, 0.62f, 0f), 0.17f, 0.2f, Teal, bevel: 0.02f, sides: 20)
        .Cylinder(new(0f, 0.6f, 0f), new(0f, 0.64f, 0f), 0.21f, Navy, bevel: 0.01f, sides: 20)
        .Ellipsoid(new(0f, 0.64f, 0f), new(0.19f, 0.08f, 0.19f), Teal.Lighter(0.15f), sides: 20)
        .Box(new(0f, 0.66f, -0.12f), new(0.16f, 0.05f, 0.03f), Navy, bevel: 0.01f)
        .Use(Material.Matte)
        .Box(new(0f, 0.03f, -0.19f), new(0.12f, 0.03f, 0.08f), Asphalt, bevel: 0.008f)
        .Spot(new(0f, 0.36f, -0.186f), 0.05f, Cream)
        .ShadeTowardFloor(0.4f, 0.12f)
        .GroundShadow(new(0.44f, 0.44f))
        .Build();

    /// <summary>A chunky espresso machine: a teal body, a chrome head and tray, a hopper of beans on top and a steam wand.</summary>
    public static Mesh CoffeeMachine { get; } = new MeshBuilder()
        .Box(new(0f, 0.03f, 0.01f), new(0.44f, 0.06f, 0.38f), Navy, bevel: 0.02f)
        .Use(Material.Glossy)
        .Box(new(0f, 0.28f, 0.08f), new(0.42f, 0.44f, 0.24f), Teal, bevel: 0.03f)
        .Box(new(0f, 0.45f, -0.07f), new(0.42f, 0.12f, 0.2f), Teal, bevel: 0.03f)
        .Box(new(0f, 0.515f, 0.0f), new(0.4f, 0.02f, 0.36f), Steel, bevel: 0.008f)
        .Use(Material.Chrome)
        .Box(new(0f, 0.072f, -0.11f), new(0.32f, 0.025f, 0.16f), Steel, bevel: 0.008f)
        .Row(5, new(0.05f, 0f, 0f), bar => bar.Box(new(-0.1f, 0.086f, -0.11f), new(0.012f, 0.004f, 0.13f), Asphalt, bevel: 0f))
        .Cylinder(new(0f, 0.39f, -0.12f), new(0f, 0.355f, -0.12f), 0.05f, Steel, bevel: 0.006f, sides: 18)
        .Cylinder(new(0f, 0.355f, -0.12f), new(0f, 0.33f, -0.12f), 0.043f, Steel, bevel: 0.004f, sides: 18)
        .Cylinder(new(-0.012f, 0.33f, -0.12f), new(-0.012f, 0.31f, -0.12f), 0.006f, Steel, sides: 8)
        .Cylinder(new(0.012f, 0.33f, -0.12f), new(0.012f, 0.31f, -0.12f), 0.006f, Steel, sides: 8)
        .Tube([new(0.17f, 0.42f, -0.14f), new(0.19f, 0.32f, -0.16f), new(0.19f, 0.2f, -0.16f)], 0.008f, Steel, bendRadius: 0.03f, sides: 8)
        .Sphere(new(0.17f, 0.43f, -0.14f), 0.016f, Steel, sides: 10)
        .Use(Material.Matte)
        .Tube([new(0f, 0.342f, -0.16f), new(-0.01f, 0.338f, -0.24f), new(-0.02f, 0.33f, -0.3f)], 0.012f, Navy, bendRadius: 0.02f, sides: 10)
        .Box(new(0f, 0.46f, -0.171f), new(0.2f, 0.06f, 0.004f), Navy, bevel: 0.002f)
        .Write("BREW", new(-0.04f, 0.46f, -0.174f), 0.02f, Cream)
        .Use(Material.Glowing)
        .Cylinder(new(0.05f, 0.46f, -0.173f), new(0.05f, 0.46f, -0.18f), 0.01f, Mint, sides: 10)
        .Cylinder(new(0.08f, 0.46f, -0.173f), new(0.08f, 0.46f, -0.18f), 0.01f, Butter, sides: 10)
        .Use(Material.Matte)
        .Cylinder(new(-0.11f, 0.525f, 0.09f), new(-0.11f, 0.545f, 0.09f), 0.07f, Navy, bevel: 0.006f, sides: 16)
        .Cone(new(-0.11f, 0.545f, 0.09f), new(-0.11f, 0.62f, 0.09f), 0.055f, 0.075f, Beans, sides: 16)
        .Use(Material.Glass)
        .Cone(new(-0.11f, 0.545f, 0.09f), new(-0.11f, 0.69f, 0.09f), 0.06f, 0.085f, Color.White, sides: 16)
        .Use(Material.Matte)
        .Cylinder(new(-0.11f, 0.69f, 0.09f), new(-0.11f, 0.705f, 0.09f), 0.088f, Navy, bevel: 0.005f, sides: 16)
        .ShadeTowardFloor(0.3f, 0.1f)
        .GroundShadow(new(0.46f, 0.42f))
        .Build();

    /// <summary>A little wooden stand with a raised board for one good, a price strip on its front and a lamp that lights while there is some.</summary>
    public static Mesh Shelf { get; } = new MeshBuilder()
        .Box(new(0f, 0.02f, 0f), new(ShelfSize.X, 0.04f, ShelfSize.Z), Wood, bevel: 0.01f)
        .Box(new(0f, ShelfBoard - 0.005f, 0f), new(ShelfSize.X - 0.03f, 0.012f, ShelfSize.Z - 0.03f), Wood.Lighter(0.15f), bevel: 0.004f)
        .Box(new(0f, ShelfSize.Y / 2f, ShelfSize.Z / 2f - 0.01f), new(ShelfSize.X, ShelfSize.Y, 0.02f), Wood.Darker(0.1f), bevel: 0.006f)
        .Mirrored(side => side.Box(new(ShelfSize.X / 2f - 0.01f, ShelfSize.Y * 0.35f, 0.02f), new(0.02f, ShelfSize.Y * 0.7f, ShelfSize.Z - 0.04f), Wood.Darker(0.05f), bevel: 0.006f))
        .Box(new(0f, 0.022f, -ShelfSize.Z / 2f - 0.004f), new(ShelfSize.X * 0.7f, 0.032f, 0.008f), Cream, bevel: 0.003f)
        .Box(new(0f, ShelfSize.Y - 0.01f, 0.04f), new(ShelfSize.X, 0.02f, 0.16f), Coral, bevel: 0.006f)
        .ShadeTowardFloor(0.2f, 0.08f)
        .Build();

    /// <summary>The lamp of a shelf, lit while the good is in stock.</summary>
    public static Mesh ShelfLamp { get; } = new MeshBuilder()
        .Use(Material.Glowing)
        .Box(new(0f, ShelfSize.Y - 0.024f, 0.04f), new(ShelfSize.X - 0.06f, 0.008f, 0.12f), Butter.Lighter(0.3f), bevel: 0.002f)
        .Build();
}
