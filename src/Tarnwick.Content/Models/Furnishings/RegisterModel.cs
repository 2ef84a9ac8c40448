using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Furnishings;

/// <summary>The counter where customers pay, with its till and tip jar on top. Customers stand at its front, toward -Z.</summary>
public static class RegisterModel
{
    private const float Top = 1.02f;

    public static Vector3 Size { get; } = new(1.4f, 1.4f, 0.62f);

    /// <summary>
    /// Where the customer at the head of the queue stands, and where the cashier stands behind: both far enough out that a
    /// hand held out, with a tip or to serve, stays clear of the counter.
    /// </summary>
    public static Vector3 CustomerSpot { get; } = new(0f, 0f, -0.9f);

    public static Vector3 CashierSpot { get; } = new(0.1f, 0f, 0.9f);

    /// <summary>How many customers can queue at one register, a little under a metre apart.</summary>
    public const int QueueLength = 5;

    /// <summary>The foot of the tip jar, on the counter's top.</summary>
    public static Vector3 TipJarSpot { get; } = new(-0.42f, Top, -0.12f);

    /// <summary>Where the small open sign stands, at the customers' end of the counter away from the jar.</summary>
    public static Vector3 SignSpot { get; } = new(0.54f, Top, -0.2f);

    public static FurnishingModel Counter { get; } = new("Register counter", Size, Build());

    /// <summary>A glass jar for tips, from its foot; it bounces when tips go in or come out.</summary>
    public static Mesh Jar { get; } = new MeshBuilder()
        .Use(Material.Glass)
        .Lathe(Vector3.Zero, [new(0.07f, 0f), new(0.075f, 0.16f), new(0.06f, 0.19f), new(0f, 0.19f)], Color.White, sides: 16)
        .Use(Material.Glossy)
        .Box(new(0f, 0.215f, -0.08f), new(0.12f, 0.05f, 0.01f), Butter, bevel: 0.004f)
        .Write("TIPS", new(0f, 0.215f, -0.086f), 0.028f, Navy)
        .Build();

    /// <summary>The coins at the bottom of the jar, shown while it holds any tips.</summary>
    public static Mesh JarCoins { get; } = new MeshBuilder()
        .Use(Material.Glossy)
        .Cylinder(Vector3.Zero, new(0f, 0.03f, 0f), 0.06f, Butter, sides: 14)
        .Build();

    private static Mesh Build()
    {
        var counter = new MeshBuilder().ShadeTowardFloor(0.6f, 0.16f)
            .Box(new(0f, 0.05f, 0.02f), new(1.34f, 0.1f, 0.56f), Navy, bevel: 0.012f)
            .Box(new(0f, 0.54f, 0.02f), new(1.38f, 0.88f, 0.58f), Teal, bevel: 0.025f)
            .Box(new(0f, Top - 0.03f, 0f), new(1.4f, 0.06f, 0.62f), Furniture.Pine, bevel: 0.015f);

        // Panels on the customers' side, with a stripe in the laundry's colours.
        counter.Push(new(0f, 0.54f, -0.272f))
            .Row(3, new(0.44f, 0f, 0f), panel => panel.Box(new(-0.44f, 0f, 0f), new(0.38f, 0.7f, 0.02f), Teal.Lighter(0.12f), bevel: 0.012f))
            .Box(new(0f, 0.2f, -0.012f), new(1.32f, 0.05f, 0.01f), Butter, bevel: 0f)
            .Pop();

        // The till: a drawer, a keypad and a screen turned toward the cashier, and the little display for the customer.
        counter.Push(new(0.2f, Top, 0.06f))
            .Box(new(0f, 0.05f, 0f), new(0.42f, 0.1f, 0.38f), Cream, bevel: 0.02f)
            .Box(new(0f, 0.05f, 0.19f), new(0.3f, 0.05f, 0.02f), Steel, bevel: 0.006f)
            .Box(new(0f, 0.13f, 0.02f), new(0.32f, 0.06f, 0.22f), Steel.Lighter(0.2f), bevel: 0.012f, euler: new(-10f, 0f, 0f))
            .Push(new(-0.1f, 0.168f, 0.02f), new(-10f, 0f, 0f))
            .Row(4, new(0.06f, 0f, 0f), column => column.Row(3, new(0f, 0f, 0.05f),
                key => key.Box(new(0f, 0f, -0.05f), new(0.04f, 0.012f, 0.035f), Navy, bevel: 0.003f)))
            .Pop()
            .Cylinder(new(0f, 0.16f, -0.08f), new(0f, 0.26f, -0.08f), 0.02f, Steel)
            .Push(new(0f, 0.3f, -0.08f), new(12f, 0f, 0f))
            .Box(Vector3.Zero, new(0.26f, 0.16f, 0.03f), Navy, bevel: 0.012f)
            .Use(Material.Glowing).Box(new(0f, 0f, 0.016f), new(0.22f, 0.12f, 0.004f), Mint, bevel: 0f)
            .Use(Material.Matte).Box(new(0f, 0f, -0.016f), new(0.2f, 0.06f, 0.004f), Asphalt, bevel: 0f)
            .Pop()
            .Pop();

        // A little bell for the customers; the tip jar beside it is a model of its own.
        return counter
            .Use(Material.Chrome)
            .Lathe(new(-0.12f, Top, -0.2f), [new(0.05f, 0f), new(0.05f, 0.01f), new(0.035f, 0.04f), new(0.01f, 0.065f), new(0f, 0.075f)], Butter, sides: 14)
            .Use(Material.Matte)
            .GroundShadow(new(1.36f, 0.6f), strength: 0.3f)
            .Build();
    }
}
