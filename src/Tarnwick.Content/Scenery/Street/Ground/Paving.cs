/*
 * Lays the ground of the town as three meshes and, apart from them, a set of solid boxes to stand
 * on. Build adds both and returns the boxes, while the meshes themselves are made once, when the
 * class is first used. Drawing and collision take their areas from the same plan but are listed
 * separately, so a change to one usually needs the same change in the other. Level draws the flat
 * areas, Kerb the rows of stones, and Strip works out rectangles from the town's edges. In a Rect
 * here, Y stands for the world's Z.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Scenery.SitePlan;
using static Tarnwick.Content.Scenery.Street.StreetColors;
using static Tarnwick.Content.Scenery.Street.StreetPlan;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Street.Ground;

/// <summary>The ground: roads, kerbs, pavements, and the grass behind the houses.</summary>
internal static class Paving
{
    private const float KerbWidth = 0.24f;
    /// <summary>
    /// Height of the top of the kerbstones.
    /// </summary>
    private const float KerbLip = 0.012f;
    /// <summary>
    /// The main street's kerbs run half a kerb's width past the line of the cross street's kerb,
    /// which fills the corner where the two meet.
    /// </summary>
    private const float KerbEnd = CrossStreetInnerKerb + KerbWidth / 2f;
    private const float Horizon = 160f;

    // Fog is worked out at the corners of a face, so wide ground is cut into squares.
    private const float TownGrid = 4f;
    /// <summary>
    /// The fields are far larger than the town, and squares four times as wide need only a
    /// sixteenth of the faces.
    /// </summary>
    private const float FieldGrid = 16f;

    /// <summary>
    /// The patches in the road markings are tinted from this, so they follow when it changes.
    /// </summary>
    public static readonly Color Tarmac = Asphalt.Lighter(0.14f);
    private static readonly Material Slabs = Patterns.Courses(new(0.8f), stagger: 0.5f, joint: 0.85f, mottle: 0.06f);

    private static readonly Rect NearPavement = new(new(-BlockEnd, NearKerb), new(BlockEnd, Frontage));
    private static readonly Rect FarPavement = new(new(-BlockEnd, FarFrontage), new(BlockEnd, FarKerb));

    /// <summary>
    /// Must stay below the colours, the material and the pavement areas, because building the
    /// pieces reads them and static initialisers run from top to bottom.
    /// </summary>
    private static readonly Mesh[] Pieces = [MainStreet(), CrossStreets(), Grass()];

    public static BoxCollider[] Build(SceneObject ground)
    {
        // The pieces are flat or nearly so, and cast no shadows.
        foreach (var piece in Pieces)
            ground.AddModel("Paving", piece, castsShadows: false);

        // The boxes come back in this order: five for the middle of the town, then three for
        // either side.
        return
        [
            Floor("Near pavement", NearPavement),
            Floor("Far pavement", FarPavement),
            Floor("Road", Road, RoadLevel),
            Floor("Driveway", Driveway),
            Floor("Garden", HomePlot),
            .. CrossStreetFloors(-1f),
            .. CrossStreetFloors(1f),
        ];

        // The boxes reach down to -1, so the ground is a thick slab and not a thin sheet.
        BoxCollider Floor(string name, Rect area, float level = SitePlan.Ground) =>
            ground.AddSolid(name, area.Min.At(-1f), area.Max.At(level), Layers.Ground);

        // A side of -1 swaps which edge is the lower one, and Strip puts them in order again.
        BoxCollider[] CrossStreetFloors(float side) =>
        [
            Floor("Cross street", Strip(side * CrossStreetInnerKerb, side * CrossStreetOuterKerb), RoadLevel),
            Floor("Near corner", Strip(side * BlockEnd, side * CrossStreetInnerKerb, fromZ: NearKerb)),
            Floor("Far corner", Strip(side * BlockEnd, side * CrossStreetInnerKerb, toZ: FarKerb)),
        ];
    }

    /// <summary>Covers an area with level ground, cut along the lines of a grid that its neighbours share.</summary>
    public static MeshBuilder Level(this MeshBuilder mesh, Rect area, float height, Color color, float grid = TownGrid)
    {
        // Counting starts at the multiple of the grid at or below the edge, not at the edge
        // itself. An area from -5 to 3 with a grid of 4 visits -8, -4 and 0, and is cut into
        // pieces from -5 to -4, -4 to 0 and 0 to 3. Areas side by side so share their cutting
        // lines.
        for (var x = MathF.Floor(area.Min.X / grid) * grid; x < area.Max.X; x += grid)
        {
            for (var z = MathF.Floor(area.Min.Y / grid) * grid; z < area.Max.Y; z += grid)
            {
                // Trims the squares on the rim to the area, so nothing spills over its edge.
                var (min, max) = area.Intersection(Rect.At(x, z, grid, grid));
                mesh.Face([min.At(height), new(min.X, height, max.Y), max.At(height), new(max.X, height, min.Y)], color);
            }
        }

        return mesh;
    }

    /// <summary>
    /// Takes its X values in either order. A Z limit left out becomes the edge of the town.
    /// </summary>
    private static Rect Strip(float fromX, float toX, float? fromZ = null, float? toZ = null) =>
        new(new(MathF.Min(fromX, toX), fromZ ?? Town.Min.Y), new(MathF.Max(fromX, toX), toZ ?? Town.Max.Y));

    /// <summary>
    /// The slabs are chosen last because a material holds for the shapes after it, and the road and
    /// kerbs must not get them.
    /// </summary>
    private static Mesh MainStreet() => new MeshBuilder()
        .ShadeCreases(0f)
        .Level(Road, RoadLevel, Tarmac)
        .Kerb(new(-KerbEnd, NearKerb), new(KerbEnd, NearKerb), stoneLength: 1.6f)
        .Kerb(new(-KerbEnd, FarKerb), new(KerbEnd, FarKerb), stoneLength: 1.6f)
        .Use(Slabs)
        .Level(NearPavement, SitePlan.Ground, Flagstone)
        .Level(FarPavement, SitePlan.Ground, Flagstone)
        .Build();

    /// <summary>
    /// Drawn for the +X end and mirrored to the other. The inner kerbs stop half a kerb's width
    /// short of the main street's kerb lines, where the main street's own stones take over, so
    /// stones don't overlap at the corner. The outer kerb meets no junction and runs on unbroken.
    /// </summary>
    private static Mesh CrossStreets() => new MeshBuilder()
        .ShadeCreases(0f)
        .Mirrored(end => end
            .Level(Strip(CrossStreetInnerKerb, CrossStreetOuterKerb), RoadLevel, Tarmac)
            .Kerb(new(CrossStreetInnerKerb, NearKerb + KerbWidth / 2f), new(CrossStreetInnerKerb, Town.Max.Y), stoneLength: 9f)
            .Kerb(new(CrossStreetInnerKerb, Town.Min.Y), new(CrossStreetInnerKerb, FarKerb - KerbWidth / 2f), stoneLength: 9f)
            .Kerb(new(CrossStreetOuterKerb, Town.Min.Y), new(CrossStreetOuterKerb, Town.Max.Y), stoneLength: 9f)
            .Use(Slabs)
            .Level(Strip(BlockEnd, CrossStreetInnerKerb, fromZ: NearKerb), SitePlan.Ground, Flagstone)
            .Level(Strip(BlockEnd, CrossStreetInnerKerb, toZ: FarKerb), SitePlan.Ground, Flagstone)
            .Level(Strip(CrossStreetOuterKerb, CrossStreetFrontage), SitePlan.Ground, Flagstone))
        .Build();

    /// <summary>
    /// The lawns are fitted around the plots: behind the laundry and the driveway, grass begins at
    /// their back edge.
    /// </summary>
    private static Mesh Grass()
    {
        var laundry = SitePlan.Laundry;
        // The fields reach half a unit in under the edge of the town. They lie 0.05 below the
        // road, so the town's ground covers the overlap and no gap opens at the seam.
        var outskirts = Town.Grown(-0.5f);
        return new MeshBuilder()
            .Level(Strip(-BlockEnd, BlockEnd, toZ: FarFrontage), SitePlan.Ground, Lawn)
            .Level(Strip(-BlockEnd, laundry.Min.X, fromZ: Frontage), SitePlan.Ground, Lawn)
            .Level(Strip(laundry.Min.X, laundry.Max.X, fromZ: laundry.Max.Y), SitePlan.Ground, Lawn)
            .Level(Strip(Driveway.Min.X, Driveway.Max.X, fromZ: Driveway.Max.Y), SitePlan.Ground, Lawn)
            .Level(Strip(Driveway.Max.X, BlockEnd, fromZ: Frontage), SitePlan.Ground, Lawn)
            .Push(new(0f, RoadLevel - 0.05f, 0f))
            .Level(Strip(-Horizon, Horizon, -Horizon, outskirts.Min.Y), 0f, Lawn, FieldGrid)
            .Level(Strip(-Horizon, Horizon, outskirts.Max.Y, Horizon), 0f, Lawn, FieldGrid)
            .Mirrored(side => side.Level(Strip(outskirts.Max.X, Horizon), 0f, Lawn, FieldGrid))
            .Build();
    }

    /// <summary>
    /// Lays stones from one point to another, centred on the line between them.
    /// </summary>
    private static MeshBuilder Kerb(this MeshBuilder mesh, Vector2 from, Vector2 to, float stoneLength)
    {
        // Rounding down stretches the stones to fit: a run of 10 with stones of 1.6 gets 6 of
        // about 1.67. A run shorter than one stone gets none.
        var count = (int)(Vector2.Distance(from, to) / stoneLength);
        var step = (to - from) / count;
        // The step turned a quarter and cut to half a kerb's width. A step of (1.6, 0) gives (0,
        // 0.12).
        var across = new Vector2(-step.Y, step.X).Normalized * KerbWidth / 2f;
        for (var i = 0; i < count; i++)
        {
            var start = from + step * i;
            var color = Steel.Lighter(i % 2 * 0.14f);
            // The stones start 0.05 below the road, so no gap shows at their foot. Shades
            // alternate so that single stones can be told apart.
            mesh.Block((start - across).At(RoadLevel - 0.05f), (start + step + across).At(KerbLip), color, bevel: 0.02f);
        }

        return mesh;
    }
}
