/*
 * Surrounds the street with distant scenery. Hills and clouds are each merged into a single mesh,
 * while cottages and trees are separate objects that share a few meshes and differ by place, turn
 * and scale. Nothing here casts shadows. Build scatters the cottages and trees in rows on both
 * sides of the town, with random picks and sizes.
 */
using Tarnwick.Content.Scenery.Street.Buildings;
using Tarnwick.Content.Scenery.Street.Furniture;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Scenery.Street.StreetColors;
using static Tarnwick.Content.Scenery.Street.StreetPlan;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Street;

/// <summary>What shows over the roofs and through the gaps: more of the town, woods, hills and clouds.</summary>
internal static class Backdrop
{
    private static readonly Mesh Hills = RingOfHills();
    private static readonly Mesh Clouds = RingOfClouds();

    private static readonly Mesh[] Cottages =
        [Cottage(Sand, Terracotta), Cottage(Cornflower, Slate), Cottage(Rose, Slate), Cottage(Cream, Terracotta)];

    public static void Build(SceneObject backdrop)
    {
        backdrop.AddModel("Hills", Hills, castsShadows: false);
        backdrop.AddModel("Clouds", Clouds, castsShadows: false);

        // One Dice serves both loops in turn, so an added or reordered draw can change whatever is
        // placed after it.
        var dice = new Dice(7);
        Mesh[] trees = [Greenery.Lime, Greenery.Fir, Greenery.Maple];
        // Nine steps, from -44 to 44, with a cottage on either side of the town at each. Cottages
        // have windows only on their -Z face, so those on the -Z side are turned by 180 degrees to
        // show them to the street.
        for (var x = -44f; x <= 44f; x += 11f)
        {
            Place(dice.Pick(Cottages), new(x, Town.Max.Y + 5f), yaw: 0f, scale: dice.Range(1f, 1.25f));
            Place(dice.Pick(Cottages), new(x, Town.Min.Y - 5f), yaw: 180f, scale: dice.Range(1f, 1.25f));
        }

        // Also nine steps, the last at 24.6, since 30.8 would pass the limit.
        for (var x = -25f; x <= 25f; x += 6.2f)
        {
            Place(dice.Pick(trees), new(x, dice.Range(17f, 23f)), dice.Range(0f, 360f), dice.Range(1.4f, 1.9f));
            Place(dice.Pick(trees), new(x, dice.Range(-38f, -32f)), dice.Range(0f, 360f), dice.Range(1.3f, 1.7f));
        }

        // The point is a place on the ground, its Y being the world's Z. The models stand on their
        // origin, so scaling leaves them on the ground.
        void Place(Mesh mesh, Vector2 point, float yaw, float scale) =>
            backdrop.AddModel("Far off", mesh, point.At(0f), yaw, castsShadows: false).LocalScale = new(scale);
    }

    /// <summary>
    /// The roof slabs carry on the gable's slope, which falls 3 over 4 metres: half a metre further
    /// out, at 4.5, they are at -0.375. The panes stand 0.05 in front of their frames, which stand
    /// 0.03 in front of the wall.
    /// </summary>
    private static Mesh Cottage(Color wall, Color tiles) => new MeshBuilder()
        .Block(new(-4f, -0.3f, -4f), new(4f, 6f, 4f), wall)
        .Extrude(new(0f, 6f, 0f), [new(-4f, 0f), new(4f, 0f), new(0f, 3f)], 8f, wall)
        .Mirrored(side => side
            .Extrude(new(0f, 6f, 0f), [new(0f, 3f), new(0f, 3.4f), new(4.5f, 0f), new(4.5f, -0.375f)], 8.8f, tiles)
            .Row(2, new(0f, 2.8f, 0f), frame => frame.Quad(new(1.8f, 1.9f, -4.03f), Vector3.Back, new(1.5f, 1.8f), Chalk))
            .Use(Windows.Lit)
            .Row(2, new(0f, 2.8f, 0f), pane => pane.Quad(new(1.8f, 1.9f, -4.08f), Vector3.Back, new(1.2f, 1.5f), Pane)))
        .Build();

    private static Mesh RingOfHills()
    {
        const int Count = 14;
        var (dice, hills) = (new Dice(3), new MeshBuilder().Faceted());
        for (var i = 0; i < Count; i++)
        {
            var (distance, height) = (dice.Range(115f, 135f), dice.Range(18f, 30f));
            // The turn comes before the offset, which puts the hill on a ring around the origin,
            // and Pop undoes it so that turns don't add up. Shades go round in threes, and the
            // last hill, with 13 % 3 = 1, still differs from the first, with 0.
            hills.Push(euler: new(0f, 360f * i / Count, 0f))
                .Ellipsoid(new(0f, -4f, distance), new(48f, height, 34f), Lawn.Darker(i % 3 * 0.05f), sides: 12)
                .Pop();
        }

        return hills.Build();
    }

    private static Mesh RingOfClouds()
    {
        const int Count = 11;
        var (dice, clouds) = (new Dice(5), new MeshBuilder().Faceted().Use(new() { Glow = 0.55f }));
        for (var i = 0; i < Count; i++)
        {
            // Clouds are about 32.7 degrees apart, so shifts of up to 8 either way leave at least
            // 16.7 between the middles of neighbours. The second push sets height, distance and
            // size for the three puffs together, and so there are two pops.
            clouds.Push(euler: new(0f, 360f * i / Count + dice.Range(-8f, 8f), 0f))
                .Push(new(0f, dice.Range(30f, 52f), dice.Range(75f, 95f)), scale: new(dice.Range(0.8f, 1.3f)))
                .Ellipsoid(new(0f, 1f, 0f), new(5.5f, 3.4f, 4f), Color.White, sides: 8)
                .Ellipsoid(new(-5.5f, 0f, 0.5f), new(4.5f, 2f, 3f), Color.White, sides: 8)
                .Ellipsoid(new(5f, 0.2f, -0.5f), new(5f, 2.4f, 3.2f), Color.White, sides: 8)
                .Pop()
                .Pop();
        }

        return clouds.Build();
    }
}
