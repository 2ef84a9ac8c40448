/*
 * Sets out the lamps, trees, seats and other furniture along both pavements, and offers the
 * helpers that make a model solid. Furnish is the way in and hangs everything below the parent it
 * is given. AddProp blocks the whole box around a mesh, while AddPost blocks only a thin column,
 * so that people can walk under a crown or a lantern. The near pavement runs from its kerb toward
 * +Z and the far one toward -Z, which is why the offsets have opposite signs.
 */
using Tarnwick.Engine.Graphics.Lighting;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Scenery.SitePlan;
using static Tarnwick.Content.Scenery.Street.StreetPlan;

namespace Tarnwick.Content.Scenery.Street.Furniture;

/// <summary>What stands where on the two pavements. The middle of each stays clear to walk along.</summary>
internal static class Pavements
{
    /// <summary>
    /// The rows are measured from the kerb or the house fronts, so they follow if the street plan
    /// changes.
    /// </summary>
    private const float NearKerbside = NearKerb + 0.8f;
    private const float FarKerbside = FarKerb - 0.8f;
    private const float FarWallside = FarFrontage + 0.55f;

    public static void Furnish(SceneObject parent)
    {
        // Lamps stand 0.2 closer to the road than the trees, 0.6 from the kerb.
        foreach (var x in (float[])[-18.4f, -10.2f, 15.8f])
            AddLamp(parent, new(x, 0f, NearKerbside - 0.2f));
        foreach (var x in (float[])[-21f, -9f, 10.4f, 21f])
            AddLamp(parent, new(x, 0f, FarKerbside + 0.2f));

        AddTree(parent, Greenery.Lime, new(-21.6f, 0f, NearKerbside));
        AddTree(parent, Greenery.Maple, new(-12.6f, 0f, NearKerbside));
        AddTree(parent, Greenery.Lime, new(21.6f, 0f, NearKerbside));
        AddTree(parent, Greenery.Maple, new(14.4f, 0f, FarKerbside));
        AddTree(parent, Greenery.Cherry, new(26.5f, 0f, FarKerbside));
        AddTree(parent, Greenery.Lime, new(-26.5f, 0f, FarKerbside));

        // Furniture faces -Z, so the half turn makes both benches face +Z: the near one looks away
        // from the road, the far one toward it with the wall at its back.
        parent.AddProp("Bench", StreetFurniture.Bench, new(-15.6f, 0f, NearKerbside), yaw: 180f);
        parent.AddProp("Bench", StreetFurniture.Bench, new(-17f, 0f, FarWallside), yaw: 180f);
        parent.AddProp("Hydrant", StreetFurniture.Hydrant, new(2.6f, 0f, NearKerbside - 0.2f));
        parent.AddProp("Planter", Greenery.Planter, new(9.3f, 0f, NearKerbside - 0.2f));
        parent.AddProp("Pillar box", StreetFurniture.PillarBox, new(18f, 0f, FarKerbside), yaw: 180f);
        // The table's mesh includes its two chairs and is about 1.85 wide, so a distance of 1.95
        // leaves some 0.1 between the sets.
        parent.AddProp("Table", StreetFurniture.CafeTable, new(1.8f, 0f, FarWallside + 0.1f));
        parent.AddProp("Table", StreetFurniture.CafeTable, new(-0.15f, 0f, FarWallside + 0.1f));
        foreach (var x in (float[])[-12f, -6.2f, -4.4f])
            parent.AddProp("Planter", Greenery.Planter, new(x, 0f, FarWallside));

        // The bollards stand at the same limit that the plan sets for the player, one row at
        // either end.
        AddBollards(parent, -PlayerLimit);
        AddBollards(parent, PlayerLimit);
    }

    /// <summary>Adds a model that is solid all through the box around it.</summary>
    public static BoxCollider AddProp(this SceneObject parent, string name, Mesh mesh, Vector3 position, float yaw = 0f) =>
        parent.AddModel(name, mesh, position, yaw).MakeSolid(mesh.Bounds);

    /// <summary>Adds a model of which only the post or trunk is solid.</summary>
    public static SceneObject AddPost(this SceneObject parent, string name, Mesh mesh, Vector3 position, float yaw = 0f) =>
        parent.AddModel(name, mesh, position, yaw).MakeSolid(new(new(-0.15f, 0f, -0.15f), new(0.15f, 3f, 0.15f))).Owner;

    /// <summary>
    /// AddPost returns the post's own object, so the light becomes its child and moves with it.
    /// </summary>
    private static void AddLamp(SceneObject parent, Vector3 position) =>
        parent.AddPost("Street lamp", StreetFurniture.LampPost, position)
            .AddChild("Light", Vector3.Up).Add(Lamp.Street(reach: 6f));

    /// <summary>
    /// Turning by position makes trees of one mesh look less alike: the maples at -12.6 and 14.4
    /// get -630 and 720 degrees, a quarter turn apart. The pit is only drawn and adds nothing
    /// solid.
    /// </summary>
    private static void AddTree(SceneObject parent, Mesh tree, Vector3 position) =>
        parent.AddPost("Tree", tree, position, yaw: position.X * 50f)
            .AddModel("Pit", StreetFurniture.TreePit, castsShadows: false);

    // They show the player where the block ends, and stand wide enough apart for everyone else.
    private static void AddBollards(SceneObject parent, float x)
    {
        // Two for each pavement, one by the house fronts and one by the kerb.
        foreach (var z in (float[])[Frontage - 0.6f, NearKerb + 0.5f, FarKerb - 0.5f, FarFrontage + 0.6f])
            parent.AddProp("Bollard", StreetFurniture.Bollard, new(x, 0f, z));
    }
}
