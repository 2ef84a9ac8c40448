/*
 * Supplies the windows of the houses, along with their shutters and flower boxes. Sashes and boxes
 * are modelled once as static meshes, and the extension methods add them at a sill, while shutters
 * and round windows are modelled afresh because they depend on a paint or are rarer. The parts are
 * laid on a wall without an opening, at small steps in z that decide what covers what.
 */
using Tarnwick.Content.Scenery.Street.Furniture;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Scenery.Street.StreetColors;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Street.Buildings;

/// <summary>Windows for a wall that faces toward -Z, each placed by the middle of its sill.</summary>
internal static class Windows
{
    private const float Width = 1f;
    private const float Height = 1.45f;
    private const float Frame = 0.09f;

    /// <summary>
    /// Must stay above LitSash: static initialisers run in the order of the text, and Sash would
    /// otherwise receive an unset material.
    /// </summary>
    public static Material Lit { get; } = Material.GlowingAtDusk with { Gloss = 0f };

    private static readonly Mesh LitSash = Sash(Lit);
    private static readonly Mesh DarkSash = Sash(Material.Matte);

    /// <summary>
    /// The top of the box is at -0.06, below the sill, so the flowers rise in front of the window's
    /// foot.
    /// </summary>
    private static readonly Mesh FlowerBox = new MeshBuilder()
        .Block(new(-0.55f, -0.3f, -0.32f), new(0.55f, -0.06f, 0f), Timber)
        .Add(Greenery.Blooms(Coral, new(-0.34f, 0f, -0.2f)))
        .Add(Greenery.Blooms(Butter, new(0f, 0f, -0.2f)))
        .Add(Greenery.Blooms(Rose, new(0.34f, 0f, -0.2f)))
        .Build();

    extension(MeshBuilder mesh)
    {
        public MeshBuilder SashWindow(Vector3 sill, bool isLit) => mesh.Push(sill).Add(isLit ? LitSash : DarkSash).Pop();

        public MeshBuilder WindowBox(Vector3 sill) => mesh.Push(sill).Add(FlowerBox).Pop();

        // A shutter begins where the window frame ends, at x = 0.59, and reaches 0.96. Its two
        // panels are centred at heights 0.41 and 1.09, and lie 0.01 in front of the wood so as not
        // to flicker.
        public MeshBuilder Shutters(Vector3 sill, Color paint) => mesh
            .Push(sill)
            .Mirrored(side => side
                .Block(new(Width / 2f + Frame, 0.02f, -0.05f), new(Width / 2f + 0.46f, Height + 0.04f, 0f), paint)
                .Row(2, new(0f, 0.68f, 0f), panel => panel
                    .Quad(new(Width / 2f + 0.275f, 0.41f, -0.06f), Vector3.Back, new(0.22f, 0.54f), paint.Darker(0.14f))))
            .Pop();

        // The two bars differ in depth, with front faces at -0.05 and -0.06, so they do not share
        // a plane where they cross. Matte is set again because the glass glows.
        public MeshBuilder RoundWindow(Vector3 center) => mesh
            .Push(center)
            .Torus(default, Vector3.Back, 0.42f, 0.07f, Chalk, sides: 14)
            .Box(new(0f, 0f, -0.03f), new(0.8f, 0.05f, 0.04f), Chalk, bevel: 0f)
            .Box(new(0f, 0f, -0.035f), new(0.05f, 0.8f, 0.05f), Chalk, bevel: 0f)
            .Use(Lit).Disc(new(0f, 0f, -0.02f), Vector3.Back, 0.42f, Pane, sides: 14).Use(Material.Matte)
            .Pop();
    }

    /// <summary>
    /// From back to front come the glass (-0.02), the curtains (-0.035), the glazing bars (-0.05
    /// and -0.06) and the frame (-0.08). The panes meet at 0.6 of the height, 0.87, where the cross
    /// bar hides the join. The glass comes last, so its material applies to the panes alone.
    /// </summary>
    private static Mesh Sash(Material glass) => new MeshBuilder()
        .ShadeCreases(0f)
        .Block(new(-Width / 2f - 0.16f, -0.09f, -0.15f), new(Width / 2f + 0.16f, 0f, 0f), Chalk)
        .Block(new(-Width / 2f - 0.14f, Height, -0.12f), new(Width / 2f + 0.14f, Height + 0.15f, 0f), Chalk)
        .Quad(new(0f, Height / 2f, -0.05f), Vector3.Back, new(0.05f, Height), Chalk)
        .Quad(new(0f, Height * 0.6f, -0.06f), Vector3.Back, new(Width, 0.06f), Chalk)
        .Mirrored(side => side
            .Block(new(Width / 2f, 0f, -0.08f), new(Width / 2f + Frame, Height, 0f), Chalk)
            .Face([new(0.16f, Height, -0.035f), new(Width / 2f, Height, -0.035f), new(Width / 2f, 0.4f, -0.035f)], Cream))
        .Use(glass)
        .Quad(new(0f, Height * 0.3f, -0.02f), Vector3.Back, new(Width, Height * 0.6f), Pane.Darker(0.15f))
        .Quad(new(0f, Height * 0.8f, -0.02f), Vector3.Back, new(Width, Height * 0.4f), Pane.Lighter(0.12f))
        .Build();
}
