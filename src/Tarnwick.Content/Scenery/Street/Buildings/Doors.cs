/*
 * Adds doors and a porch to a mesh under construction. The public methods push a frame measured
 * from the threshold, model around a local origin with the street toward -Z, then pop and hand
 * back the builder, so that calls can be chained. Both doors begin with the shared leaf and lay
 * their trim slightly in front of it.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Scenery.Street.StreetColors;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Street.Buildings;

/// <summary>Doors for a wall that faces toward -Z, each placed by the middle of its threshold.</summary>
internal static class Doors
{
    public const float Width = 1f;
    public const float Height = 2.15f;

    extension(MeshBuilder mesh)
    {
        // The panels and panes lie at z = -0.06 because the face of the leaf is at -0.05, and
        // surfaces in one plane would flicker. A panel reaches x = 0.21 + 0.14 = 0.35, just short
        // of the knob, which begins at 0.355.
        public MeshBuilder FrontDoor(Vector3 threshold, Color paint) => mesh
            .Push(threshold)
            .DoorLeaf(paint)
            .Mirrored(side => side
                .Block(new(Width / 2f, 0f, -0.1f), new(Width / 2f + 0.13f, Height, 0.04f), Chalk)
                .Quad(new(0.21f, 0.52f, -0.06f), Vector3.Back, new(0.28f, 0.62f), paint.Darker(0.16f))
                .Use(Windows.Lit).Quad(new(0.19f, 1.65f, -0.06f), Vector3.Back, new(0.3f, 0.6f), Pane))
            .Block(new(-Width / 2f - 0.13f, Height, -0.1f), new(Width / 2f + 0.13f, Height + 0.14f, 0.04f), Chalk)
            .Quad(new(0f, 1.08f, -0.06f), Vector3.Back, new(0.3f, 0.08f), Butter)
            .Block(new(-0.72f, 0f, -0.32f), new(0.72f, 0.06f, 0f), Stone)
            .Pop();

        // The pane over the leaf spans heights 2.27 to 2.63, so the opening must be taller than
        // that. Matte is set again before the pop so that what is built next does not glow.
        public MeshBuilder GlazedDoor(Vector3 threshold, Color paint) => mesh
            .Push(threshold)
            .DoorLeaf(paint)
            .Quad(new(0f, 0.42f, -0.06f), Vector3.Back, new(0.66f, 0.44f), paint.Darker(0.16f))
            .Use(Windows.Lit)
            .Quad(new(0f, 1.42f, -0.06f), Vector3.Back, new(0.62f, 1.15f), Pane)
            .Quad(new(0f, Height + 0.3f, -0.02f), Vector3.Back, new(Width, 0.36f), Pane)
            .Use(Material.Matte)
            .Pop();

        /// <summary>A little pointed roof on brackets.</summary>
        public MeshBuilder Porch(Vector3 threshold, Color tiles) => mesh
            .Push(threshold + new Vector3(0f, Height + 0.25f, 0f))
            .Extrude(new(0f, 0f, -0.22f), [new(-0.75f, 0f), new(0.75f, 0f), new(0f, 0.42f)], 0.44f, Chalk)
            .Mirrored(side => side
                .Box(new(0.44f, 0.22f, -0.29f), new(1.04f, 0.08f, 0.58f), tiles, bevel: 0f, euler: new(0f, 0f, -29f))
                .Block(new(0.65f, -0.22f, -0.2f), new(0.73f, 0f, 0f), Chalk))
            .Pop();

        // Takes no position, so the caller must have pushed the door's frame first.
        private MeshBuilder DoorLeaf(Color paint) => mesh
            .Block(new(-Width / 2f, 0f, -0.05f), new(Width / 2f, Height, 0f), paint)
            .Sphere(new(0.4f, 1.05f, -0.08f), 0.045f, Butter, sides: 6);
    }
}
