/*
 * Builds the shop scene from code: camera, sun, ground, shell, room light and street, then a row
 * of washers with one more in front. The meshes are put together from simple solids in Ground,
 * Shop and BuildStreet, while the washers come from ShowcaseWasher. The positions agree only
 * through their numbers: y is up, the camera looks towards positive z, and the room spans x from
 * -3 to 3 and z from -1 to 2. Moving a wall therefore means moving the floor and the room light as
 * well.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Graphics.Lighting;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Graphics.Particles;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Showcase;

/// <summary>A row of washers in an open-fronted shop on a street.</summary>
public static class ShowcaseShop
{
    public static void Build(SceneObject root)
    {
        root.AddChild("Camera", new(-1.7f, 1.65f, -2.2f), new(9f, 24f, 0f)).Add(new Camera());
        root.AddChild("Sun", euler: new(52f, -32f, 0f)).Add(new Daylight());
        root.AddChild("Ground").Add(new MeshView(Ground()) { CastsShadows = false });
        root.AddChild("Shop").Add(new MeshView(Shop()));
        // Centred at this point, a box of 6 × 3.2 × 3 fills the room exactly, from the floor to
        // the ceiling and from the open front to the back wall.
        root.AddChild("Room light", new(0f, 1.6f, 0.5f)).Add(Lamp.Room(new(6f, 3.2f, 3f)));
        BuildStreet(root.AddChild("Street"));

        // Index 0 stands at -1.6 and index 4 at 1.6, so the row is centred. The step of 0.8 leaves
        // a gap of 0.1 between washers that are 0.7 wide at the top.
        foreach (var (place, enamel) in new[] { Mint, Cream, Teal, Coral, Butter }.Index())
            ShowcaseWasher.Painted(enamel).Instantiate(root).LocalPosition = new(place * 0.8f - 1.6f, 0f, 1.55f);

        var chosen = ShowcaseWasher.Painted(Mint).Instantiate(root);
        chosen.SetPose(new(-0.2f, 0f, 0f), Quaternion.FromEuler(0f, 8f, 0f));
        // The outline and the bubbles go on this instance, not on its template, so the washers in
        // the row have neither. The bubbles start at 0.95, the height of the washer's top.
        chosen.Add(new Outline { Color = Butter });
        chosen.AddChild("Bubbles", new(0f, 0.95f, 0f))
            .Add(new ParticleEmitter(ShowcaseWasher.Bubbles) { PlaysWhenEnabled = true });
    }

    private static void BuildStreet(SceneObject street)
    {
        var tree = new MeshBuilder()
            .Faceted()
            .Cone(Vector3.Zero, new(0f, 2f, 0f), 0.18f, 0.11f, Brick.Darker(0.3f), sides: 6)
            .Sphere(new(0f, 2.7f, 0f), 1.15f, Leaf, sides: 8)
            .Sphere(new(0.5f, 3.5f, -0.2f), 0.75f, Leaf.Lighter(0.12f), sides: 7)
            .Build();
        // Use changes the material for the shapes after it, so only the bulb glows.
        var lamp = new MeshBuilder()
            .Tube([Vector3.Zero, new(0f, 3.4f, 0f), new(0f, 3.4f, -0.8f)], 0.05f, Navy, bendRadius: 0.4f)
            .Cone(new(0f, 3.25f, -0.8f), new(0f, 3.47f, -0.8f), 0.26f, 0.08f, Navy)
            .Use(Material.GlowingAtDusk).Sphere(new(0f, 3.22f, -0.8f), 0.15f, Cream)
            .Build();
        foreach (var x in new[] { -12f, -6f, 6f, 12f })
        {
            // Multiplying by 20 turns neighbouring trees differently: -12 gives -240 degrees,
            // which equals 120, and -6 gives -120, which equals 240. The shared mesh thus looks
            // less repeated.
            street.AddChild("Tree", new(x, 0f, 3f), new(0f, x * 20f, 0f)).Add(new MeshView(tree));
            street.AddChild("Lamp", new(x - 1f, 0f, -2f)).Add(new MeshView(lamp));
            // The lamp stands at z -2 and its arm reaches 0.8 forward, so the light at -2.8 falls
            // under the bulb.
            street.AddChild("Lamplight", new(x - 1f, 1f, -2.8f)).Add(Lamp.Street(reach: 4f));
        }

        // Runs after the loop, so that the trees and lamps are all there to be merged.
        street.MergeMeshes();
    }

    /// <summary>
    /// The layers lie at slightly different heights, with grass at -0.14, road at -0.12, pavement
    /// at -0.01 and floor at 0, because surfaces at the same height would flicker through each
    /// other.
    /// </summary>
    private static Mesh Ground() => new MeshBuilder()
        .Quad(new(0f, -0.14f, 0f), Vector3.Up, new(500f), Leaf)
        .Block(new(-80f, -0.2f, -10f), new(80f, -0.12f, -3f), Asphalt)
        .Block(new(-80f, -0.3f, -3.2f), new(80f, -0.01f, 2.2f), Steel, bevel: 0.03f)
        .Use(new() { Pattern = Chequers(Cream, Mint), PatternSize = new(0.8f) })
        .Quad(new(0f, 0f, 0.5f), Vector3.Up, new(6f, 3f), Color.White)
        .Build();

    /// <summary>
    /// The side walls are written once, for positive x, and mirrored to the other side. The ceiling
    /// lights start at -1.8 and step by 1.8, which puts them at -1.8, 0 and 1.8.
    /// </summary>
    private static Mesh Shop() => new MeshBuilder()
        .ShadeTowardFloor()
        .Block(new(-3f, 0f, 2f), new(3f, 3.2f, 2.2f), Cream)
        .Block(new(-3f, 0f, 1.97f), new(3f, 1.25f, 2f), Teal.Lighter(0.25f))
        .Tube([new(-2.4f, 0f, 1.9f), new(-2.4f, 2.6f, 1.9f), new(3f, 2.6f, 1.9f)], 0.04f, Coral, bendRadius: 0.15f)
        .Mirrored(side => side
            .Block(new(3f, 0f, -1f), new(3.2f, 3.2f, 2.2f), Cream)
            .Block(new(2.97f, 0f, -1f), new(3f, 1.25f, 2f), Teal.Lighter(0.25f))
            .Box(new(3.1f, 1.6f, -1.1f), new(0.4f, 3.2f, 0.4f), Brick, bevel: 0.03f))
        .Box(new(0f, 3.45f, 0.5f), new(6.8f, 0.5f, 3.8f), Cream, bevel: 0.04f)
        .Use(Material.Glowing).Push(new(-1.8f, 3.18f, 0.5f))
        .Row(3, new(1.8f, 0f, 0f), lamp => lamp.Box(Vector3.Zero, new(1f, 0.05f, 0.5f), Cream.Lighter(0.6f)))
        .Build();

    private static Picture Chequers(Color light, Color dark)
    {
        const int Size = 256;
        var picture = new Picture(Size, Size);
        for (var y = 0; y < Size; y++)
        {
            // The comparisons bind before the equality, so a pixel is light when x and y are both
            // in the first half or both in the second. (0, 0) and (200, 200) are light, (200, 0)
            // is dark, and the picture repeats as a chequerboard.
            for (var x = 0; x < Size; x++)
                picture[x, y] = x < Size / 2 == y < Size / 2 ? light : dark;
        }

        return picture;
    }
}
