/*
 * Builds the two kinds of upstairs window from one shared body. Window lays down the sill, frame,
 * bars, glass and curtains, then Plain or Shuttered adds its trim and bakes the result. The street
 * lies toward negative Z, so small steps in Z decide what covers what. Each call bakes a new mesh,
 * so a caller that needs several alike should build one and place it repeatedly.
 */
using Tarnwick.Content.Models;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Scenery.Premises.Front.Paintwork;

namespace Tarnwick.Content.Scenery.Premises.Front;

/// <summary>An upstairs window, standing on its origin against a wall at a Z of 0.</summary>
internal static class SashWindow
{
    private const float Width = 1.1f;
    private const float Height = 1.5f;

    public static Color Glass => Color.FromRgb(0x4F7FA6);

    public static Mesh Plain() => Window()
        .Box(new(0f, Height + 0.1f, -0.04f), new(Width + 0.24f, 0.2f, 0.08f), Stone)
        .Box(new(0f, Height + 0.12f, -0.06f), new(0.2f, 0.3f, 0.12f), Stone)
        .Build();

    /// <summary>With louvred shutters and a box of flowers.</summary>
    public static Mesh Shuttered(Color paint) => Window()
        .Box(new(0f, Height + 0.04f, -0.08f), new(Width + 0.2f, 0.09f, 0.16f), Stone)
        .Mirrored(side => side
            .Push(new(Width / 2f + 0.22f, 0f, -0.025f))
            .Box(new(0f, Height / 2f, 0f), new(0.4f, Height, 0.05f), paint)
            .Push(new(0f, 0.19f, -0.032f))
            .Row(8, new(0f, 0.16f, 0f), louvre => louvre.Patch(Vector3.Zero, new(0.27f, 0.06f), paint.Darker(0.22f)))
            .Pop().Pop())
        .Place(Plants.FlowerBox(new(Width + 0.1f, 0.2f, 0.24f), Palette.Brick), new(0f, -0.22f, -0.27f))
        .Build();

    /// <summary>
    /// Returns an unfinished builder with its origin back at the window's foot and the matte
    /// material in use, which the callers' trim relies on. The glass lies at a Z of -0.01 and the
    /// curtains at -0.02, while the bars reach out to -0.055 and so cross in front of both.
    /// </summary>
    private static MeshBuilder Window() => new MeshBuilder()
        .Box(new(0f, -0.03f, -0.075f), new(Width + 0.2f, 0.09f, 0.15f), Stone)
        .Push(new(0f, Height / 2f, 0f))
        .Frame(new(0f, 0f, -0.045f), new(Width, Height), 0.08f, 0.09f, Stone.Lighter(0.5f))
        .Box(new(0f, 0.1f, -0.04f), new(Width - 0.1f, 0.06f, 0.05f), Stone.Lighter(0.5f), bevel: 0f)
        .Box(new(0f, 0f, -0.035f), new(0.045f, Height - 0.1f, 0.04f), Stone.Lighter(0.5f), bevel: 0f)
        .Use(Material.GlowingAtDusk with { Gloss = 0f }).Patch(new(0f, 0f, -0.01f), new(Width - 0.1f, Height - 0.1f), Glass)
        .Use(Material.GlowingAtDusk with { Gloss = 0f, DuskGlow = Palette.Coral.Lighter(0.35f) })
        .Mirrored(curtain => curtain.Face(
            [new(0.1f, 0.7f, -0.02f), new(0.5f, 0.7f, -0.02f), new(0.5f, -0.35f, -0.02f), new(0.26f, 0.1f, -0.02f)],
            Palette.Steel))
        .Use(Material.Matte).Pop();
}
