/*
 * Builds the two traffic lights at the crossing, along with the walking figures on their posts.
 * AddAtCrossing makes one signal for each lane, with a solid post, a stop line object and three
 * lamps that callers switch through the record. The posts carry dark lenses, and a lamp is a
 * glowing mesh just in front of one. AddWalkLamps is a separate call, and its figures line up with
 * the posts only because both are worked out from the same plan and constants.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Scenery.SitePlan;
using static Tarnwick.Content.Scenery.Street.StreetPlan;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Street.Furniture;

/// <summary>A signal at the crossing. Each lamp is a lit lens over a dark one, so it is switched by enabling its view.</summary>
/// <param name="StopLine">In the middle of the lane that the signal governs, facing the way its cars drive.</param>
public sealed record TrafficLight(SceneObject StopLine, MeshView Red, MeshView Amber, MeshView Green)
{
    /// <summary>
    /// Height of the middle lamp, amber. Red and green sit one LensSpacing above and below it, at
    /// 3.04 and 2.46.
    /// </summary>
    private const float HeadHeight = 2.75f;
    private const float LensSpacing = 0.29f;
    /// <summary>
    /// The head is 0.28 deep, so its face is at -0.14 and the lenses lie 0.01 in front of it.
    /// </summary>
    private const float LensFront = -0.15f;
    private const float FromKerb = 0.5f;
    private const float WalkLampHeight = 1.92f;

    /// <summary>
    /// The row starts at the lowest lens and climbs. Going round twice gives the head a second set
    /// on its back.
    /// </summary>
    private static readonly Mesh Post = new MeshBuilder()
        .Cone(default, new(0f, 0.5f, 0f), 0.11f, 0.08f, StreetFurniture.Ironwork, sides: 8)
        .Cylinder(default, new(0f, HeadHeight, 0f), 0.05f, StreetFurniture.Ironwork, sides: 8)
        .Box(new(0f, 1.15f, 0f), new(0.16f, 0.24f, 0.16f), Butter)
        .Box(new(-0.1f, WalkLampHeight, 0f), new(0.18f, 0.4f, 0.3f), Navy, bevel: 0.03f)
        .Box(new(0f, HeadHeight, 0f), new(0.34f, 0.98f, 0.28f), Navy, bevel: 0.04f)
        .Box(new(0f, HeadHeight, 0f), new(0.48f, 1.12f, 0.04f), Butter)
        .Push(new(0f, HeadHeight - LensSpacing, 0f))
        .Around(2, face => face.Row(3, new(0f, LensSpacing, 0f), lens => lens
            .Disc(new(0f, 0f, LensFront), Vector3.Back, 0.105f, Asphalt, sides: 12)
            .Box(new(0f, 0.125f, LensFront - 0.05f), new(0.24f, 0.02f, 0.14f), Navy, bevel: 0f)))
        .Build();

    /// <summary>
    /// White, so that the tint alone decides the colour. It holds a lens for the front and one for
    /// the back, so enabling one view lights both sides.
    /// </summary>
    private static readonly Mesh Lens = new MeshBuilder()
        .Use(Material.Glowing)
        .Around(2, face => face.Ellipsoid(new(0f, 0f, LensFront), new(0.105f, 0.105f, 0.04f), Color.White, sides: 12))
        .Build();

    /// <summary>
    /// Holds the figures for both posts, measured from the middle of the crossing: the near post's
    /// is placed and a half turn gives the far one. That fits only while the crossing is centred on
    /// the centre line. The final 0.19 brings a figure from the post's middle to the face of its
    /// box, 0.1 plus half of 0.18.
    /// </summary>
    private static readonly Mesh Walkers = new MeshBuilder()
        .Use(Material.Glowing)
        .Around(2, post => post
            .Push(new(Crossing.Width / 2f + StopLineGap, WalkLampHeight, NearKerb - CenterLine + FromKerb - 0.19f))
            .Sphere(new(0f, 0.115f, 0f), 0.032f, Color.White, sides: 8)
            .Box(new(0f, 0.02f, 0f), new(0.06f, 0.11f, 0.03f), Color.White, bevel: 0f)
            .Mirrored(side => side
                .Cylinder(new(0.03f, 0.065f, 0f), new(0.075f, -0.02f, 0f), 0.013f, Color.White, sides: 4)
                .Cylinder(new(0.014f, -0.02f, 0f), new(0.05f, -0.15f, 0f), 0.017f, Color.White, sides: 4))
            .Pop())
        .Build();

    /// <summary>Adds the little figures that face across the road from both posts. They are white, to be tinted.</summary>
    internal static SceneObject AddWalkLamps(SceneObject parent) =>
        parent.AddModel("Walk lamps", Walkers, Crossing.Center.At(0f), castsShadows: false);

    /// <summary>Adds the near lane's signal and then the far lane's, both showing green.</summary>
    internal static TrafficLight[] AddAtCrossing(SceneObject street) =>
    [
        Add(street, Crossing.Max.X + StopLineGap, NearKerb, heading: -90f),
        Add(street, Crossing.Min.X - StopLineGap, FarKerb, heading: 90f),
    ];

    private static TrafficLight Add(SceneObject street, float x, float kerb, float heading)
    {
        // The sign moves the post away from the road on either side: +0.5 at the near kerb, -0.5
        // at the far one.
        var foot = new Vector3(x, 0f, kerb + MathF.CopySign(FromKerb, kerb - CenterLine));
        var post = street.AddPost("Traffic light", Post, foot, heading);
        // The stop line hangs from the street and not from the post, so its position is in the
        // street's terms: the middle of the lane, at road level.
        return new(
            street.AddChild("Stop line", new(x, RoadLevel, (kerb + CenterLine) / 2f), new(0f, heading, 0f)),
            AddLamp("Red", LensSpacing, Color.FromRgb(0xFF5648), isOn: false),
            AddLamp("Amber", 0f, Color.FromRgb(0xFFBE3D), isOn: false),
            AddLamp("Green", -LensSpacing, Color.FromRgb(0x55EE9A), isOn: true));

        // The lamps are children of the post and turn with it. The offset counts from the middle
        // of the head.
        MeshView AddLamp(string name, float offset, Color color, bool isOn) => post
            .AddChild(name, new(0f, HeadHeight + offset, 0f))
            .Add(new MeshView(Lens) { Tint = color, Enabled = isOn, CastsShadows = false });
    }
}
