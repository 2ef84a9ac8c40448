/*
 * Checks that the street can be walked and that its lanes, pavements and delivery bay are clear.
 * The constructor builds the street and a solid block in place of the laundry, and the tests then
 * only ask the physics what is occupied. The walk is a flood fill from the player's start in steps
 * of Stride, which gathers the reachable spots before the goals are compared with them.
 */
using Tarnwick.Content.Models;
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Scenery.Street;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Scenes;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Content.Scenery;

public sealed class StreetSceneryTests : IDisposable
{
    private const float Stride = 0.25f;

    private readonly Stage _stage = new();
    private readonly StreetParts _street;

    public StreetSceneryTests()
    {
        _street = StreetScenery.Build(_stage.Root);
        _stage.Root.AddSolid("Laundry", SitePlan.Laundry.Min.At(-1f), SitePlan.Laundry.Max.At(SitePlan.Eaves));
    }

    private PhysicsSystem Physics => _stage.World.Physics;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_player_can_walk_to_everything_but_never_off_the_ground_or_out_of_the_block()
    {
        // Whole numbers plus steps of 0.25 are exact in floating point, so a spot reached by two
        // ways is equal in the set and is visited once.
        var start = Vector2.Round(_street.Home.Start.Position.XZ);
        HashSet<Vector2> reached = [start];
        Queue<Vector2> frontier = new(reached);
        while (frontier.TryDequeue(out var spot))
        {
            // This also ends the walk if the block has a gap: the fill would otherwise spread on
            // with no bound.
            Assert.InRange(spot.X, -StreetPlan.PlayerLimit, StreetPlan.PlayerLimit);
            var isOnGround = Physics.IsOccupied(Volume.Sphere(spot.At(0f), 0.15f), LayerMask.Of(Layers.Ground));
            Assert.True(isOnGround, $"There is a hole at {spot}");
            foreach (var way in (Vector2[])[new(1f, 0f), new(-1f, 0f), new(0f, 1f), new(0f, -1f)])
            {
                var next = spot + way * Stride;
                // The sphere spans heights 0.2 to 0.8, so a lower kerb does not stop the walk. A
                // spot is recorded only once it is found free.
                if (!Physics.IsOccupied(Volume.Sphere(next.At(0.5f), 0.3f), LayerMask.All) && reached.Add(next))
                    frontier.Enqueue(next);
            }
        }

        var entrance = new Bounds(SitePlan.Entrance, SitePlan.Entrance);
        // Goals may be solid and thus never entered, so a reached spot within 0.75 of their bounds
        // is enough.
        foreach (var goal in (Bounds[])[_street.Bin.Bounds, _street.Home.Car.Bounds, _street.Home.Door.Bounds, entrance])
            Assert.Contains(reached, spot => goal.Grown(0.75f).Contains(spot.At(0.5f)));
    }

    [Fact]
    public void Nothing_stands_in_the_way_of_cars_passers_by_or_falling_boxes()
    {
        // A strip 80 long and two cars wide, centred on the stop line's z.
        foreach (var light in _street.TrafficLights)
            AssertClear(Rect.At(-40f, light.StopLine.Position.Z - CarShape.Width, 80f, 2f * CarShape.Width), height: 3f);
        foreach (var middle in (float[])[SitePlan.NearKerb / 2f, (SitePlan.FarKerb + StreetPlan.FarFrontage) / 2f])
            AssertClear(Rect.At(-32f, middle - 0.4f, 64f, 0.8f), height: 2f);
        AssertClear(StreetPlan.DeliveryBay, height: 6f);
    }

    private void AssertClear(Rect area, float height)
    {
        // Starting 0.05 up keeps ground at height 0 from counting as an obstacle.
        var space = new Bounds(area.Min.At(0.05f), area.Max.At(height));
        var volume = new Volume(space.Center, Quaternion.Identity, space.Extents);
        // Things on the barrier layer are the only ones that may stand here.
        Assert.False(Physics.IsOccupied(volume, ~LayerMask.Of(Layers.Barriers)), $"Something stands in {area}");
    }
}
