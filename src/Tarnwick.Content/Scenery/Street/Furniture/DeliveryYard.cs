/*
 * Builds the painted delivery bay and the big bin beside it, and places them in the street. Both
 * meshes are made once, when the class is first used, in coordinates local to the model. AddBay
 * and AddBin then put them at positions taken from the site plan, and neither call depends on the
 * other.
 */
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Scenery.SitePlan;
using static Tarnwick.Content.Scenery.Street.StreetColors;
using static Tarnwick.Content.Scenery.Street.StreetPlan;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Street.Furniture;

/// <summary>Where boxes arrive, and where the empty ones go.</summary>
internal static class DeliveryYard
{
    /// <summary>
    /// Lift between layers of paint that lie on top of one another. In a shared plane they would
    /// flicker.
    /// </summary>
    private const float Coat = 0.006f;
    private const float Border = 0.1f;

    private static readonly Mesh Bay = PaintBay(DeliveryBay.Size);

    /// <summary>
    /// The body's long sides lean out by 0.09 over a height of 0.88, which is 5.84 degrees, so the
    /// ribs and the arrow badge are tilted by that angle. At their height of 0.62 the side is 0.426
    /// from the middle, and one Coat more gives 0.432. If the profile changes, both numbers must
    /// follow.
    /// </summary>
    private static readonly Mesh BigBin = new MeshBuilder()
        .ShadeTowardFloor()
        .Push(euler: new(0f, 90f, 0f))
        .Extrude(default, [new(-0.38f, 0.17f), new(0.38f, 0.17f), new(0.47f, 1.05f), new(-0.47f, 1.05f)], 1.5f, Hedgerow, 0.04f)
        .Pop()
        .Box(new(0f, 1.06f, 0f), new(1.6f, 0.1f, 1.02f), Hedgerow.Darker(0.15f), bevel: 0.03f)
        .Mirrored(side => side
            .Box(new(0.39f, 1.15f, 0f), new(0.76f, 0.1f, 0.98f), Navy.Lighter(0.15f), bevel: 0.04f)
            .Box(new(0.39f, 1.21f, -0.33f), new(0.28f, 0.04f, 0.06f), Steel)
            .Box(new(0.78f, 0.88f, 0f), new(0.08f, 0.05f, 0.44f), Steel))
        .Around(2, face => face
            .Mirrored(side => side.Cylinder(new(0.54f, 0.1f, -0.28f), new(0.62f, 0.1f, -0.28f), 0.1f, Navy, sides: 10))
            .Push(new(0f, 0.62f, -0.432f), new(-5.84f, 0f, 0f))
            .Mirrored(side => side.Box(new(0.52f, 0f, 0f), new(0.08f, 0.72f, 0.05f), Hedgerow.Darker(0.1f)))
            .Disc(default, Vector3.Back, 0.25f, Chalk, sides: 18)
            .Push(new(0f, 0f, -Coat), new(-90f, 0f, 0f))
            .Around(3, arrow => arrow
                .Quad(new(-0.03f, 0f, 0.095f), Vector3.Up, new(0.13f, 0.05f), Hedgerow)
                .Face([new(0.03f, 0f, 0.035f), new(0.03f, 0f, 0.155f), new(0.12f, 0f, 0.095f)], Hedgerow))
            .Pop()
            .Pop())
        .GroundShadow(new(1.4f, 0.8f))
        .Build();

    public static SceneObject AddBay(SceneObject street) =>
        street.AddModel("Delivery bay", Bay, DeliveryBay.Center.At(SitePlan.Ground), castsShadows: false);

    /// <summary>
    /// The solid box stops at 1.2, level with the top of the lids. Its offset is taken from the
    /// bay's edge, so the bin moves along with the bay.
    /// </summary>
    public static BoxCollider AddBin(SceneObject street) => street
        .AddModel("Bin", BigBin, new(DeliveryBay.Min.X - 1.5f, 0f, NearKerb + 0.9f), yaw: 180f)
        .MakeSolid(new(new(-0.8f, 0f, -0.5f), new(0.8f, 1.2f, 0.5f)), Layers.Interactables);

    private static Mesh PaintBay(Vector2 size)
    {
        // inner is a half size, which is why it is doubled below: a bay 5 long gets ground 4.8
        // long, with 0.1 of border showing at either end.
        var (ground, inner) = (Asphalt.Lighter(0.32f), size / 2f - new Vector2(Border));
        return new MeshBuilder()
            .Quad(new(0f, Coat, 0f), Vector3.Up, size, Butter)
            .Quad(new(0f, 2f * Coat, 0f), Vector3.Up, inner * 2f, ground)
            .Push(new(0f, 3f * Coat, 0f))
            .Mirrored(end => end.Row(3, new(0.36f, 0f, 0f), chevron => chevron
                .Face([new(0.85f, 0f, 0.5f), new(1f, 0f, 0.5f), new(0.75f, 0f, 0f), new(0.6f, 0f, 0f)], Butter)
                .Face([new(0.6f, 0f, 0f), new(0.75f, 0f, 0f), new(1f, 0f, -0.5f), new(0.85f, 0f, -0.5f)], Butter)))
            .Quad(new(0f, 0f, -0.1f), Vector3.Up, new(0.7f, 0.52f), Butter)
            .Mirrored(flap => flap.Quad(new(0.215f, 0f, 0.29f), Vector3.Up, new(0.35f, 0.17f), Butter))
            .Build();
    }
}
