/*
 * Builds four small floor models once, as static meshes that LitterPieces turns into pieces to
 * sweep up. In each chain the order matters: a material or faceting set by Use or Faceted applies
 * to the shapes after it, which is why both are set back before the plain parts. Flat details lie
 * a hair off the surface beneath so that the two don't flicker through each other: the can's label
 * is at 0.0335 against a radius of 0.033, and the two powder discs lie at 0.002 and 0.003.
 * LitterPieces enters its sizes separately, so they don't follow a change made here.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Litter;

/// <summary>What customers leave on the floor. Each lies on its origin at floor height.</summary>
public static class LitterModels
{
    /// <summary>
    /// Shared by the crumpled ball and the scrap on the powder's sachet, so a new shade changes
    /// both. It has to stay above the meshes, since static initialisers run in the order they are
    /// written.
    /// </summary>
    private static readonly Color Paper = Cream.Lighter(0.4f);
    /// <summary>
    /// The base for the spilled powder, which only uses it lightened: by 0.25 and 0.35 for the flat
    /// discs and by 0.45 and 0.5 for the heaps, so that the raised powder looks paler than the film
    /// around it.
    /// </summary>
    private static readonly Color Sand = Color.FromRgb(0xC9B48A);

    /// <summary>A crumpled ball of paper, with a torn corner sticking out.</summary>
    public static Mesh CrumpledPaper { get; } = new MeshBuilder()
        .Faceted()
        .Ellipsoid(new(0f, 0.048f, 0f), new(0.058f, 0.05f, 0.052f), Paper, sides: 7)
        .Ellipsoid(new(0.028f, 0.06f, 0.018f), new(0.036f, 0.032f, 0.034f), Paper.Darker(0.05f), sides: 6, euler: new(20f, 30f, 0f))
        .Ellipsoid(new(-0.026f, 0.036f, -0.022f), new(0.034f, 0.03f, 0.036f), Cream, sides: 6, euler: new(-15f, 60f, 10f))
        .Faceted(false)
        .Face([new(0.03f, 0.09f, -0.01f), new(0.075f, 0.1f, -0.035f), new(0.05f, 0.07f, -0.04f)], Paper)
        .Patch(new(-0.01f, 0.06f, -0.053f), new(0.04f, 0.004f), Teal.Lighter(0.3f))
        .GroundShadow(new(0.14f, 0.13f), softness: 0.04f, strength: 0.2f)
        .Build();

    /// <summary>An empty soda can on its side.</summary>
    public static Mesh Can { get; } = new MeshBuilder()
        .Cylinder(new(-0.05f, 0.033f, 0f), new(0.05f, 0.033f, 0f), 0.033f, Coral)
        .Patch(new(0f, 0.033f, -0.0335f), new(0.05f, 0.028f), Butter)
        .Use(Material.Chrome)
        .Cylinder(new(0.05f, 0.033f, 0f), new(0.062f, 0.033f, 0f), 0.029f, Steel, bevel: 0.004f)
        .Cylinder(new(-0.062f, 0.033f, 0f), new(-0.05f, 0.033f, 0f), 0.029f, Steel, bevel: 0.004f)
        .Use(Material.Matte)
        .Disc(new(0.0625f, 0.04f, 0.008f), Vector3.Right, 0.008f, Navy)
        .GroundShadow(new(0.12f, 0.07f), softness: 0.03f, strength: 0.25f)
        .Build();

    /// <summary>A lost mint sock with a navy heel and toe and a butter cuff.</summary>
    public static Mesh Sock { get; } = new MeshBuilder()
        .Capsule(new(0f, 0.018f, -0.08f), new(0f, 0.018f, 0.04f), 0.022f, Mint)
        .Capsule(new(0f, 0.016f, 0.04f), new(0.07f, 0.016f, 0.07f), 0.021f, Mint)
        .Ellipsoid(new(0.078f, 0.016f, 0.073f), new(0.024f, 0.019f, 0.023f), Navy, sides: 10)
        .Ellipsoid(new(-0.004f, 0.017f, 0.048f), new(0.024f, 0.02f, 0.024f), Navy, sides: 10)
        .Cylinder(new(0f, 0.019f, -0.1f), new(0f, 0.019f, -0.08f), 0.024f, Butter, bevel: 0.005f)
        .Torus(new(0f, 0.018f, -0.055f), Vector3.Forward, 0.0225f, 0.003f, Butter)
        .GroundShadow(new(0.1f, 0.22f), softness: 0.03f, strength: 0.2f, center: new(0.02f, 0f, -0.01f))
        .Build();

    /// <summary>Spilled washing powder round a torn sachet.</summary>
    public static Mesh SpilledPowder { get; } = new MeshBuilder()
        .Use(Material.Decal)
        .Disc(new(0f, 0.002f, 0f), Vector3.Up, 0.13f, Sand.Lighter(0.35f), sides: 9)
        .Disc(new(0.07f, 0.003f, 0.05f), Vector3.Up, 0.06f, Sand.Lighter(0.25f), sides: 7)
        .Use(Material.Matte)
        .Faceted()
        .Ellipsoid(new(-0.02f, 0.008f, 0.01f), new(0.05f, 0.014f, 0.04f), Sand.Lighter(0.5f), sides: 7)
        .Ellipsoid(new(0.06f, 0.006f, -0.04f), new(0.025f, 0.009f, 0.02f), Sand.Lighter(0.45f), sides: 6)
        .Faceted(false)
        .Box(new(-0.08f, 0.008f, -0.05f), new(0.07f, 0.012f, 0.09f), Teal, bevel: 0.004f, euler: new(0f, 35f, 6f))
        .Box(new(-0.094f, 0.015f, -0.07f), new(0.04f, 0.002f, 0.03f), Paper, bevel: 0f, euler: new(0f, 35f, 6f))
        .Build();
}
