/*
 * Builds three emblems once, as static meshes that SignKit offers as logos for the sign. SignKit
 * scales each to the same height by its bounds, so only the proportions made here matter: a part
 * that sticks out at the top or bottom makes the whole emblem smaller on the sign. The front is
 * toward -Z, and details are layered that way in small steps, as with the bottle's label at -0.1,
 * its drop at -0.112 and the glint at -0.114.
 */
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models;

/// <summary>Emblems that stand beside the laundry's name, centred on their origin.</summary>
public static class Logos
{
    /// <summary>
    /// The frame is never popped, so the suds lean 9 degrees with the box, whereas the other two
    /// emblems pop theirs before adding the loose bubbles or the ball. The butter band is 0.01
    /// wider and deeper than the box, so it stands 0.005 proud on each side and its faces don't
    /// coincide with the coral ones.
    /// </summary>
    public static Mesh Powder { get; } = new MeshBuilder()
        .Push(new(-0.04f, -0.08f, 0f), new(0f, 0f, 9f))
        .Extrude(Vector3.Zero, Modelling.RoundedRect(new(0.52f, 0.62f), 0.05f), 0.16f, Coral, bevel: 0.02f)
        .Box(new(0f, -0.2f, 0f), new(0.53f, 0.08f, 0.17f), Butter, bevel: 0f)
        .Spot(new(0f, 0.06f, -0.086f), 0.18f, Cream)
        .Bubble(new(0f, 0.06f, -0.092f), 0.12f, Teal)
        .Sphere(new(-0.15f, 0.34f, 0f), 0.1f, Color.White, sides: 16)
        .Sphere(new(0.02f, 0.37f, 0f), 0.125f, Color.White, sides: 16)
        .Sphere(new(0.18f, 0.33f, 0f), 0.09f, Color.White, sides: 16)
        .Sphere(new(0.36f, 0.42f, 0f), 0.06f, Mint, sides: 16)
        .Build();

    /// <summary>A jug of liquid soap with a handle, a cap and a drop on its label.</summary>
    public static Mesh Bottle { get; } = new MeshBuilder()
        .Push(new(0f, -0.06f, 0f), new(0f, 0f, -6f))
        .Extrude(Vector3.Zero, Modelling.RoundedRect(new(0.5f, 0.6f), 0.12f), 0.18f, Teal, bevel: 0.025f)
        .Arc(new(0.13f, 0.3f, 0f), 0.13f, 0.045f, 0f, 180f, Teal.Lighter(0.15f))
        .Cylinder(new(-0.1f, 0.29f, 0f), new(-0.1f, 0.37f, 0f), 0.09f, Mint, bevel: 0.01f)
        .Cylinder(new(-0.1f, 0.37f, 0f), new(-0.1f, 0.45f, 0f), 0.1f, Coral, bevel: 0.02f)
        .Extrude(new(0f, -0.04f, -0.1f), Modelling.RoundedRect(new(0.36f, 0.3f), 0.05f), 0.02f, Cream)
        .Face([.. Modelling.Circle(0.075f, 16).Select(point => new Vector3(point.X, -0.075f - point.Y, -0.112f))], Teal)
        .Face([new(0f, 0.06f, -0.112f), new(0.066f, -0.04f, -0.112f), new(-0.066f, -0.04f, -0.112f)], Teal)
        .Spot(new(-0.03f, -0.08f, -0.114f), 0.02f, Color.White)
        .Pop()
        .Sphere(new(0.28f, 0.3f, 0f), 0.08f, Color.White, sides: 16)
        .Sphere(new(0.34f, 0.44f, 0f), 0.05f, Mint, sides: 16)
        .Build();

    /// <summary>A pin with two stripes, and the ball that rolls at it.</summary>
    public static Mesh Bowling { get; } = new MeshBuilder()
        .Push(new(0.1f, -0.42f, 0f), new(0f, 0f, -8f))
        .Lathe(Vector3.Zero,
        [
            new(0.06f, 0f), new(0.11f, 0.05f), new(0.14f, 0.2f), new(0.12f, 0.36f), new(0.055f, 0.52f), new(0.05f, 0.6f),
            new(0.075f, 0.7f), new(0.07f, 0.8f), new(0.03f, 0.85f), new(0f, 0.86f),
        ], Color.White, sides: 20)
        .Cylinder(new(0f, 0.55f, 0f), new(0f, 0.6f, 0f), 0.058f, Coral, sides: 20)
        .Cylinder(new(0f, 0.63f, 0f), new(0f, 0.68f, 0f), 0.074f, Coral, sides: 20)
        .Pop()
        .Sphere(new(-0.2f, -0.25f, 0f), 0.18f, Teal, sides: 20)
        .Spot(new(-0.25f, -0.16f, -0.16f), 0.028f, Navy)
        .Spot(new(-0.16f, -0.15f, -0.165f), 0.028f, Navy)
        .Spot(new(-0.21f, -0.23f, -0.175f), 0.028f, Navy)
        .Build();
}
