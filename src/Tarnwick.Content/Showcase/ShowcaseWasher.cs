/*
 * Models a front-loading washer from simple solids and offers it as a template in any enamel
 * colour, with a bubble effect to go with it. The model stands on y = 0, is centred on x and z,
 * and faces negative z. Front and Door fix where the details sit, so they must move together with
 * the body's box.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Graphics.Particles;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Showcase;

public static class ShowcaseWasher
{
    /// <summary>
    /// Half the body's depth of 0.66. The top box is 0.68 deep and reaches -0.34, so the display,
    /// centred at -0.34 and 0.012 thick, stands 0.006 proud of it.
    /// </summary>
    private const float Front = -0.33f;

    private static readonly Vector3 Door = new(0f, 0.43f, Front);

    public static ParticleEffect Bubbles { get; } = new()
    {
        Mesh = ParticleEffect.Bubble,
        Loops = true,
        Rate = 6f,
        Area = new(0.4f, 0f, 0.3f),
        Spread = 35f,
        Lifetime = (1.2f, 2f),
        Speed = (0.25f, 0.55f),
        Size = (0.05f, 0.13f),
    };

    public static Template Painted(Color enamel)
    {
        // Built once, outside the lambda, so the instances of one template share a mesh. Another
        // call builds another mesh, even for the same colour.
        var mesh = Model(enamel);
        return new("Washer", washer => washer.Add(new MeshView(mesh)));
    }

    /// <summary>
    /// Order matters here: a material holds until the next Use, and positions between Push and Pop
    /// are relative to the pushed point. The first Pop must come before the display's Push, which
    /// counts from the washer's origin and not from the door. The glowing bars lie at Front -
    /// 0.017, just ahead of the display's face at Front - 0.016, so that they are not hidden in it.
    /// </summary>
    private static Mesh Model(Color enamel) => new MeshBuilder()
        .ShadeTowardFloor()
        .Box(new(0f, 0.04f, 0f), new(0.6f, 0.08f, 0.58f), Navy, bevel: 0f)
        .Box(new(0f, 0.42f, 0f), new(0.68f, 0.74f, 0.66f), enamel, bevel: 0.03f)
        .Box(new(0f, 0.865f, 0f), new(0.7f, 0.17f, 0.68f), Cream.Lighter(0.25f), bevel: 0.03f)
        .Box(new(0.03f, 0.865f, Front - 0.01f), new(0.2f, 0.075f, 0.012f), Navy, bevel: 0f)
        .Box(new(-0.2f, 0.865f, Front - 0.01f), new(0.17f, 0.075f, 0.016f), Steel, bevel: 0.006f)
        .Cylinder(new(0.23f, 0.865f, Front), new(0.23f, 0.865f, Front - 0.04f), 0.042f, Coral, bevel: 0.008f)
        .Push(Door)
        .Disc(new(0f, 0f, -0.002f), Vector3.Back, 0.2f, Navy)
        .Ellipsoid(new(-0.06f, -0.09f, 0f), new(0.11f, 0.07f, 0.035f), Coral, sides: 8, euler: new(0f, 0f, -25f))
        .Ellipsoid(new(0.08f, -0.07f, 0f), new(0.09f, 0.07f, 0.04f), Butter, sides: 8, euler: new(0f, 0f, 35f))
        .Ellipsoid(new(-0.01f, -0.01f, 0f), new(0.1f, 0.055f, 0.03f), Cream, sides: 8)
        .Use(Material.Chrome).Torus(new(0f, 0f, -0.012f), Vector3.Back, 0.215f, 0.036f, Steel.Lighter(0.3f))
        .Use(Material.Glass)
        .Lathe(Vector3.Zero, [new(0.2f, 0.02f), new(0.15f, 0.06f), new(0.08f, 0.08f), new(0f, 0.085f)], Mint, Vector3.Back)
        .Pop()
        .Use(Material.Glowing).Push(new(-0.02f, 0.865f, Front - 0.017f))
        .Detail(display => display.Row(3, new(0.05f, 0f, 0f), bar => bar.Quad(default, Vector3.Back, new(0.032f), Mint)))
        .Pop()
        .GroundShadow(new(0.68f, 0.66f))
        .Build();
}
