/*
 * Paints the road's lines, patches, manholes and drains into one mesh that is built once. Inside
 * it, height zero is the layer of paint, and Build lifts the whole to one Coat above the road.
 * Positions come from the street plan, so the stop lines share their X with the traffic lights.
 * Stripe, Manhole and Drain are the small parts that Paint puts together.
 */
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Scenery.SitePlan;
using static Tarnwick.Content.Scenery.Street.StreetPlan;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Street.Ground;

/// <summary>The paint and ironwork on the road.</summary>
internal static class RoadMarkings
{
    /// <summary>
    /// Enough height to keep paint from flickering against the road. Details on top of other paint
    /// rise by further Coats.
    /// </summary>
    private const float Coat = 0.008f;
    private const float LineWidth = 0.14f;
    private const float DashLength = 1.8f;
    private const float DashSpacing = 3.6f;
    /// <summary>
    /// Measured on the near side and used for the far lane too, so the centre line must lie midway
    /// between the kerbs.
    /// </summary>
    private const float LaneWidth = NearKerb - CenterLine;

    private static readonly Color Iron = Asphalt;
    /// <summary>
    /// Must stay below Iron, which Paint reads while this field is being set.
    /// </summary>
    private static readonly Mesh Markings = Paint();

    public static void Build(SceneObject street) =>
        street.AddModel("Road markings", Markings, new(0f, RoadLevel + Coat, 0f), castsShadows: false);

    private static Mesh Paint()
    {
        // The middles of the two stop lines. The dashes and gutter lines begin from here too,
        // which leaves the crossing free of them.
        var (west, east) = (Crossing.Min.X - StopLineGap, Crossing.Max.X + StopLineGap);
        // The zebra's eight stripes are counted from the far kerb, the last centred 7.325 from it,
        // so a road of another width needs a new count or spacing. A stop line is 0.5 shorter than
        // its lane and moved 0.2 toward the middle: it ends 0.05 from the centre line and 0.45
        // from the kerb, where the gutter line has its outer edge.
        var paint = new MeshBuilder()
            .Row(8, new(0f, 0f, 0.95f), stripe => stripe.Stripe(Crossing.Center.X, FarKerb + 0.675f, new(Crossing.Width, 0.52f)))
            .Stripe(west, CenterLine - LaneWidth / 2f + 0.2f, new(0.3f, LaneWidth - 0.5f))
            .Stripe(east, CenterLine + LaneWidth / 2f - 0.2f, new(0.3f, LaneWidth - 0.5f))
            .Row(9, new(-DashSpacing, 0f, 0f), dash => dash.Stripe(west - 1.6f, CenterLine, new(DashLength, LineWidth)))
            .Row(6, new(DashSpacing, 0f, 0f), dash => dash.Stripe(east + 1.6f, CenterLine, new(DashLength, LineWidth)))
            .Mirrored(end => end.Row(22, new(0f, 0f, DashSpacing), dash => dash
                .Stripe((CrossStreetInnerKerb + CrossStreetOuterKerb) / 2f, Town.Min.Y + 2f, new(LineWidth, DashLength))))
            .Quad(new(-0.2f, 0f, CenterLine - 1.3f), Vector3.Up, new(1.9f, 1.1f), Paving.Tarmac.Darker(0.06f))
            .Quad(new(-11f, 0f, CenterLine + 2f), Vector3.Up, new(3.2f, 0.9f), Paving.Tarmac.Lighter(0.03f))
            .Quad(new(13f, 0f, CenterLine + 1.6f), Vector3.Up, new(1.4f, 1.6f), Paving.Tarmac.Darker(0.06f))
            .Manhole(new(-2.2f, 0f, CenterLine + 1.9f))
            .Manhole(new(17f, 0f, CenterLine - 1.9f));

        foreach (var gutter in (float[])[NearKerb - 0.55f, FarKerb + 0.45f])
        {
            paint.Level(new(new(-BlockEnd, gutter), new(west, gutter + 0.1f)), 0f, Butter)
                .Level(new(new(east, gutter), new(BlockEnd, gutter + 0.1f)), 0f, Butter);
        }

        // The far drains are shifted by 2 along the road, so pairs don't face each other.
        foreach (var x in (float[])[-19f, -0.9f, 15f])
            paint.Drain(new(x, 0f, NearKerb - 0.28f)).Drain(new(x + 2f, 0f, FarKerb + 0.28f));
        return paint.Build();
    }

    private static MeshBuilder Stripe(this MeshBuilder paint, float x, float z, Vector2 size) =>
        paint.Quad(new(x, 0f, z), Vector3.Up, size, Cream);

    /// <summary>
    /// Ring, lid and slots rise one Coat at a time. The slots reach from 0.12 to 0.3 out from the
    /// middle, inside the lid's 0.37.
    /// </summary>
    private static MeshBuilder Manhole(this MeshBuilder paint, Vector3 center) => paint
        .Push(center)
        .Disc(default, Vector3.Up, 0.44f, Iron, sides: 20)
        .Disc(new(0f, Coat, 0f), Vector3.Up, 0.37f, Asphalt.Lighter(0.2f), sides: 20)
        .Around(8, slot => slot.Quad(new(0.21f, 2f * Coat, 0f), Vector3.Up, new(0.18f, 0.04f), Iron))
        .Pop();

    /// <summary>
    /// Five slots run from -0.22 to 0.22, centred on a plate 0.62 wide.
    /// </summary>
    private static MeshBuilder Drain(this MeshBuilder paint, Vector3 center) => paint
        .Push(center)
        .Quad(default, Vector3.Up, new(0.62f, 0.28f), Asphalt.Lighter(0.22f))
        .Row(5, new(0.11f, 0f, 0f), slot => slot.Quad(new(-0.22f, Coat, 0f), Vector3.Up, new(0.055f, 0.2f), Navy))
        .Pop();
}
