/*
 * Builds the player's plot as children of the object handed to Build and returns the pieces that
 * the game's rules attach to. Most positions derive from the plots in StreetPlan and from
 * Threshold, the middle of the cottage's front at ground level. The garage, garden and letter box
 * meshes are made once in static fields; Build then places them and adds the colliders.
 * Coordinates are those of the street plan, so the parent is expected at the world's origin,
 * unturned.
 */
using Tarnwick.Content.Models;
using Tarnwick.Content.Scenery.Street.Furniture;
using Tarnwick.Content.Scenery.Street.Ground;
using Tarnwick.Engine.Graphics.Lighting;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Scenery.SitePlan;
using static Tarnwick.Content.Scenery.Street.StreetColors;
using static Tarnwick.Content.Scenery.Street.StreetPlan;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Street.Home;

/// <summary>Next door to the laundry: the player's car on its driveway, then the cottage behind its front garden.</summary>
internal static class PlayerHome
{
    private const float GardenDepth = 4f;
    private const float GateWidth = 1.5f;
    private const float FenceLine = Frontage + 0.1f;
    private const float LetterBoxHeight = 1.2f;

    /// <summary>
    /// Static fields are filled from top to bottom, so this must stay above the fields that read
    /// it. Lower down it would still be zero when the gate, the garage and the hedge are worked
    /// out.
    /// </summary>
    private static readonly Vector3 Threshold = new(HomePlot.Min.X + 0.7f + CottageModel.Width / 2f, 0f, GardenDepth);
    private static readonly float GateLeft = Threshold.X - GateWidth / 2f;
    private static readonly float GateRight = Threshold.X + GateWidth / 2f;
    /// <summary>
    /// Spans from the laundry's side of the driveway to the cottage's wall: the 4 m driveway plus
    /// the 0.7 m by which the cottage stands in from its plot, 4.7 m in all, so no gap is left
    /// beside it.
    /// </summary>
    private static readonly float GarageWidth = Threshold.X - CottageModel.Width / 2f - Driveway.Min.X;

    private static readonly Rect SideHedge =
        new(new(Threshold.X + CottageModel.Width / 2f, GardenDepth + 0.3f), new(HomePlot.Max.X, GardenDepth + 1.2f));

    private static readonly Mesh Garage = CottageModel.Garage(GarageWidth);

    /// <summary>
    /// The two runs of pickets leave GateWidth open around Threshold.X. The flagstones lead through
    /// that opening with centres at Z 0.45, 1.15, 1.85, 2.55 and 3.25, ending just before the door
    /// at GardenDepth.
    /// </summary>
    private static readonly Mesh Garden = new MeshBuilder()
        .PicketFence(HomePlot.Min.X, GateLeft, FenceLine)
        .PicketFence(GateRight, HomePlot.Max.X - 0.1f, FenceLine)
        .Hedge(SideHedge, height: 1.8f)
        .Row(5, new(0f, 0f, 0.7f), step => step.Box(new(Threshold.X, 0f, 0.45f), new(1f, 0.05f, 0.56f), Flagstone, bevel: 0.02f))
        .Add(WashingLine())
        .Add(Flowers(HomePlot.Min.X + 0.5f))
        .Add(Flowers(GateRight + 0.6f))
        .Use(Patterns.Courses(new(0.4f), stagger: 0.5f, joint: 0.8f, mottle: 0.1f)).Level(Driveway, SitePlan.Ground, Stone)
        .Build();

    /// <summary>
    /// The post runs 3 cm up into the box so that no gap shows, and the navy quad sits 5 mm before
    /// the front face so that the two do not flicker.
    /// </summary>
    private static readonly Mesh LetterBox = new MeshBuilder()
        .Block(new(-0.04f, 0f, -0.04f), new(0.04f, 0.95f, 0.04f), Timber)
        .Block(new(-0.2f, 0.92f, -0.14f), new(0.2f, LetterBoxHeight, 0.14f), Teal, bevel: 0.04f)
        .Quad(new(0f, 1.09f, -0.145f), Vector3.Back, new(0.24f, 0.04f), Navy)
        .Build();

    public static HomeParts Build(SceneObject home)
    {
        home.AddModel("Garden", Garden);
        home.AddSolid("Fence", new(HomePlot.Min.X, 0f, Frontage), new(GateLeft, 1f, FenceLine + 0.1f));
        home.AddSolid("Fence", new(GateRight, 0f, Frontage), new(HomePlot.Max.X, 1f, FenceLine + 0.1f));
        home.AddModel("Trellis", Trellis.Roses, new(Driveway.Min.X, 0f, 2.6f), yaw: -90f);
        home.AddSolid("Hedge", SideHedge.Min.At(0f), SideHedge.Max.At(2f));
        // Encloses the posts that WashingLine draws 0.4 m and 2.9 m in from the plot's edge, with
        // 2 cm to spare at either end, so both must be moved together.
        home.AddSolid("Washing", new(HomePlot.Min.X + 0.35f, 0f, 1.75f), new(HomePlot.Min.X + 2.95f, 1.9f, 1.95f));
        home.AddModel("Cottage", CottageModel.House, Threshold).MakeSolid(
            new(new(-CottageModel.Width / 2f, 0f, 0f), new(CottageModel.Width / 2f, CottageModel.Eaves, CottageModel.Depth)));
        home.AddProp("Garage", Garage, new(Driveway.Min.X + GarageWidth / 2f, 0f, Driveway.Max.Y));
        home.AddChild("Garage light", Driveway.Center.At(1f)).Add(Lamp.Street(reach: 5f));
        home.AddProp("Bush", Greenery.Bush, new(HomePlot.Min.X + 0.7f, 0f, GardenDepth - 0.9f));
        home.AddPost("Tree", Greenery.Cherry, new(HomePlot.Max.X - 1.5f, 0f, 1.8f)).LocalScale = new(0.8f);

        var car = home.AddChild("Car", new(Driveway.Center.X + 0.1f, 0f, 2.3f), new(0f, 180f, 0f));
        var start = home.AddChild("Start", new(HomePlot.Min.X + 0.6f, 0f, NearKerb + 1.3f));
        start.LookAt(SitePlan.Entrance);
        return new(
            start,
            car.MakeSolid(CarModel.Build(car, CarShape.Hatchback, Coral).Bounds, Layers.Interactables),
            home.AddModel("Door", CottageModel.Door, Threshold).MakeSolid(CottageModel.Door.Bounds),
            home.AddProp("Letter box", LetterBox, new(GateLeft - 0.4f, 0f, Frontage - 0.15f)).Owner
                .AddChild("Letter spot", new(0f, LetterBoxHeight, 0f)));
    }

    private static Mesh WashingLine()
    {
        const float Length = 2.5f, Height = 1.85f;
        var line = new MeshBuilder()
            .Push(new(HomePlot.Min.X + 0.4f, 0f, 1.9f))
            .Row(2, new(Length, 0f, 0f), post => post.Block(new(-0.03f, 0f, -0.03f), new(0.03f, Height + 0.1f, 0.03f), Timber))
            .Cylinder(new(0f, Height, 0f), new(Length, Height, 0f), 0.008f, Chalk, sides: 4);
        Vector2[] shirt =
        [
            new(-0.2f, 0f), new(-0.36f, -0.17f), new(-0.26f, -0.27f), new(-0.19f, -0.2f), new(-0.19f, -0.58f),
            new(0.19f, -0.58f), new(0.19f, -0.2f), new(0.26f, -0.27f), new(0.36f, -0.17f), new(0.2f, 0f),
        ];
        // Centres fall at 0.48, 1.25 and 2.02 m along the 2.5 m line. A shirt is 0.72 m wide at
        // the sleeves, so steps of 0.77 m leave 5 cm between neighbours, and a fourth would hang
        // past the post.
        foreach (var (place, cloth) in new[] { Mint, Chalk, Butter }.Index())
            line.Extrude(new(0.48f + place * 0.77f, Height + 0.02f, 0f), shirt, 0.03f, cloth);
        return line.Build();
    }

    /// <summary>
    /// The push scales the offsets along with the blooms: five of them stand 0.525 m apart and fill
    /// 2.1 m from fromX, the second and fourth set 12 cm further from the fence.
    /// </summary>
    private static Mesh Flowers(float fromX)
    {
        var bed = new MeshBuilder().Push(new(fromX, 0.14f, FenceLine + 0.5f), scale: new(1.5f));
        foreach (var (place, petals) in new[] { Butter, Coral, Chalk, Lilac, Butter }.Index())
            bed.Add(Greenery.Blooms(petals, new(place * 0.35f, 0f, place % 2 * 0.08f)));
        return bed.Build();
    }
}
