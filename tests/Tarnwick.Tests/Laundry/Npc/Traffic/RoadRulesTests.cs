/*
 * Checks how a single car drives, is taken off the road, returns from the pool and follows a taxi
 * route. The roads are small graphs of checkpoints along one axis, built by `Checkpoint` from the
 * far end back, because a point is given its successors when it is made. Cars come from the first
 * car template or from a spawner, and the stage is then run in game time.
 */
using Tarnwick.Content.Actors;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Traffic;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Npc.Traffic;

public sealed class RoadRulesTests : IDisposable
{
    private readonly Stage _stage = new();

    [Theory]
    [InlineData(30, 5, 35)]
    [InlineData(30, -30, 30)]
    [InlineData(0, 5, 0)]
    public void ADriverKeepsToTheLimitPlusTheirRecklessness(int limit, int recklessness, int kmh)
    {
        var car = Car();
        (car.SpeedLimit, car.RecklessnessThreshold) = (limit, recklessness);
        _stage.Run(8f);
        Assert.InRange(car.Kmh, kmh - 1, kmh + 1);
    }

    [Theory]
    [InlineData(9.5f, 0)]
    [InlineData(5f, 1)]
    public void ACarIsTakenOffTheRoadOnlyIfItStaysOnItsSide(float secondsBeforeRighting, int expectedLeft)
    {
        // `left` counts the cars still on the road; the callback given to `Init` takes one off.
        var (car, left) = (Car(), 1);
        car.Init(_ => left--);
        car.Owner.Euler = new(0f, 0f, -40f);
        _stage.Run(secondsBeforeRighting);
        Assert.Equal(1, left);

        // In both cases the car is still there when it is righted. After 5 s on its side that
        // saves it; after 9.5 s it is taken off all the same within the next 15 s.
        car.Owner.Euler = default;
        _stage.Run(15f);
        Assert.Equal(expectedLeft, left);
    }

    [Fact]
    public void ACarFromThePoolWaitsItsTurnAndStartsFromRest()
    {
        // The road ends after 20 m, so the car is done with it well before its next turn.
        var start = Checkpoint(0f, Checkpoint(20f));
        var template = new Template<TrafficCarSpawner>("Spawner", root => root.Add(new TrafficCarSpawner
        {
            Paints = [Material.Glossy],
            CarTemplates = [Cars.Templates[0]],
            SpawnPoint = root,
            StartingCheckpoint = start,
            TimeBetweenSpawning = (8f, 8f),
        }));
        var spawner = _stage.Container.Instantiate(template);
        _stage.Run(1f);
        var car = Assert.Single(_stage.Root.GetAllInChildren<TrafficCar>());

        // This is 7.5 s in: the car is back in the pool and about half a second of the fixed 8 s
        // wait is left.
        _stage.Run(6.5f);
        Assert.Equal((0, false, false), (spawner.NumberOfCarsToSpawned, car.Owner.IsActive, car.DefenceCollider.IsActive));

        _stage.RunUntil("the car is back", () => car.Owner.IsActive, withinSeconds: 1f);
        _stage.Step(2);
        // The car was moving when it left, so a speed of 0 shows that nothing is carried over from
        // its last trip.
        Assert.Equal((1, 0, true), (spawner.NumberOfCarsToSpawned, car.Kmh, car.DefenceCollider.IsActive));
    }

    [Fact]
    public void ATaxiFindsTheShortestWayPastLoopsAndDeadEndsAndStopsThere()
    {
        var (loop, beyond) = (Checkpoint(-50f), Checkpoint(90f));
        // Added afterwards because the point leads back to `loop`, which has to exist first.
        loop.NextCheckpoints.Add(Checkpoint(-60f, loop));
        var end = Checkpoint(30f, beyond);
        var fork = Checkpoint(15f, Checkpoint(-70f), end);
        // Three ways lead on: a loop without an exit, a detour over -10, -20 and -30 (five points,
        // 90 m), and the fork (three points, 30 m), which also has a dead end at -70.
        var start = Checkpoint(0f, loop, Checkpoint(-10f, Checkpoint(-20f, Checkpoint(-30f, end))), fork);

        var taxi = Car();
        var route = taxi.Owner.Add(new TaxiRoute { StartCheckpoint = start, EndCheckpoint = end });
        route.ComputeRoute();
        Assert.Equal([start, fork, end], route.BestRoute);
        // The search into the loop has to end as well, not only the one that finds the way.
        Assert.Equal(0, route.RunningSearches);

        (taxi.TaxiMode, taxi.NextCheckpoint) = (true, start);
        _stage.Run(12f);
        // The road goes on to `beyond`, so the taxi stops because its route ends and not for want
        // of road.
        Assert.Equal((0, end), (taxi.Kmh, taxi.NextCheckpoint));
        Assert.InRange(taxi.Owner.Position.Z, 27f, 33f);
    }

    public void Dispose() => _stage.Dispose();

    private TrafficCar Car() => _stage.Container.Instantiate(Cars.Templates[0]);

    private RoadCheckpoint Checkpoint(float z, params List<RoadCheckpoint> next)
    {
        var point = _stage.Root.AddChild($"At {z}", Vector3.Forward * z);
        var checkpoint = point.Add(new RoadCheckpoint { SpeedLimit = 20, NextCheckpoints = next });
        point.Add(new BoxCollider { IsTrigger = true });
        return checkpoint;
    }
}
