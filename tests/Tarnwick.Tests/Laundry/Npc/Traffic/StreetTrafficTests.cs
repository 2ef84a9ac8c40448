/*
 * Runs the street's traffic for minutes of game time and checks the cars on the road after each
 * step. `Watch` moves the clock and the world on, forgets cars that have left the road and passes
 * the others to `Inspect`, which fails the test on a collision, a lane error, a jam or a jumped
 * light. What was last seen of a car, and the count of passes over the crossing, are kept between
 * calls of `Watch`, so a test can watch in stages with different limits.
 */
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Scenery.Street;
using Tarnwick.Content.Scenes.Gameplay;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Traffic;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Npc.Traffic;

/// <summary>The street's own traffic, with nothing else of the game around it.</summary>
public sealed class StreetTrafficTests : IDisposable
{
    private const int MostCars = 6;
    /// <summary>
    /// Steps of the longest frame need the fewest checks for a given stretch of time.
    /// </summary>
    private const float Glance = FrameLoop.LongestFrame;

    private readonly Stage _stage = new();
    private readonly List<TrafficCar> _cars;
    private readonly TrafficLightView _light;
    /// <summary>
    /// Where a car's nose was at the last glance and how long the car has stood without a break.
    /// </summary>
    private readonly Dictionary<TrafficCar, (Vector3 Nose, float SecondsStood)> _seen = [];
    private int _passes;

    public StreetTrafficTests()
    {
        _stage.Open(root =>
        {
            // Asleep, the scenery costs no time and still has its lamps switched.
            var scenery = root.AddChild("Scenery");
            scenery.SetActive(false);
            TrafficRules.Attach(root, StreetScenery.Build(scenery));
        });
        _stage.Step(3);
        // Includes the cars waiting in the pool, so that a later comparison shows whether any were
        // added.
        _cars = _stage.Root.GetAllInChildren<TrafficCar>(includeInactive: true);
        _light = _stage.Root.GetAllInChildren<TrafficLightView>()[0];
    }

    /// <summary>
    /// Searched anew on each read, as cars come and go between steps.
    /// </summary>
    private List<TrafficCar> OnTheRoad => _cars.FindAll(car => car.IsActiveAndEnabled);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AWholeDayPassesWithoutACollisionAJamOrMoreCars(int seed)
    {
        Dice.Shared.Reseed(seed);
        Watch(seconds: 480f, longestStand: 16f);

        // Over 480 s this means a pass about every 5 to 9 seconds.
        Assert.InRange(_passes, 55, 100);
        Assert.Equal(_cars, _stage.Root.GetAllInChildren<TrafficCar>(includeInactive: true));
        Assert.True(_cars.DistinctBy(car => car.Paintwork?.Material).Count() > 3);
    }

    [Theory]
    [InlineData(22.6f, -6f)]
    [InlineData(-22.6f, -9f)]
    [InlineData(5f, -8f)]
    public void SomebodyInTheRoadIsWaitedForAndLeavesNoJamBehind(float x, float z)
    {
        var person = _stage.Root.AddChild("Person", new(x, 0.8f, z));
        person.Layer = Layers.People;
        person.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f });
        // The limit equals the time watched, so waiting for the person does not count as a jam.
        Watch(seconds: 80f, longestStand: 80f);
        Assert.InRange(_seen.Values.Count(car => car.SecondsStood > 20f), 3, MostCars);

        person.DestroyNow();
        // A car may have stood for 80 s already, and 25 s more are given for the queue to clear:
        // 105 in all.
        Watch(seconds: 25f, longestStand: 105f);
        _passes = 0;
        // The usual limit is back. A car that has not moved since the person left is far over 16 s
        // and fails at the first glance.
        Watch(seconds: 40f, longestStand: 16f);
        Assert.InRange(_passes, 4, 12);
    }

    public void Dispose() => _stage.Dispose();

    private void Watch(float seconds, float longestStand)
    {
        for (var watched = 0f; watched < seconds; watched += Glance)
        {
            _stage.Machine.Clock.Advance(Glance);
            _stage.World.Step();
            Assert.InRange(OnTheRoad.Count, 0, MostCars);
            // A car that comes back starts afresh; otherwise its jump to the start of the road
            // could pass for a move onto the crossing.
            foreach (var car in _cars.Except(OnTheRoad))
                _seen.Remove(car);
            foreach (var car in OnTheRoad)
                Inspect(car, longestStand);
        }
    }

    private void Inspect(TrafficCar car, float longestStand)
    {
        var body = car.Owner.Require<Collider>();
        var nose = car.Checks[0].Position;
        List<Collider> touched = [];
        _stage.World.Physics.Overlap(body.Volume, touched, LayerMask.Of(Layers.Traffic, Layers.People));
        // The car's own body is among the hits, so one is normal and a second means contact.
        FailIf(touched.Count > 1, "has hit something");

        foreach (var wheel in new[] { car.FrontLeft, car.FrontRight, car.RearLeft, car.RearRight })
        {
            var (along, across) = (MathF.Abs(wheel.Position.X), MathF.Abs(wheel.Position.Z - StreetPlan.CenterLine));
            var (fromKerb, fromSideKerb) = (StreetPlan.Road.Height / 2f - across, along - StreetPlan.CrossStreetInnerKerb);
            // On the main street the distance from its kerb decides. In a side street that
            // distance is negative and the one from the side kerb takes over, so the larger of the
            // two is the one that applies.
            FailIf(MathF.Max(fromKerb, fromSideKerb) is < 0.25f or > 3.9f, "has left its lane");
        }

        // A car not seen before gets its present nose as the earlier one, so it cannot count as
        // entering the crossing.
        var before = _seen.GetValueOrDefault(car, (Nose: nose, SecondsStood: 0f));
        _seen[car] = (nose, car.Kmh == 0 ? before.SecondsStood + Glance : 0f);
        FailIf(before.SecondsStood > longestStand, "is stuck");
        Assert.InRange(car.Kmh, 0, 27);
        // True only at the glance in which the nose enters. A car already on the crossing when the
        // light turns red is therefore not at fault.
        if (!StreetPlan.Crossing.Contains(before.Nose.XZ) && StreetPlan.Crossing.Contains(nose.XZ))
        {
            _passes++;
            FailIf(MathF.Abs(nose.Z - StreetPlan.CenterLine) is < 1.7f or > 2.3f, "is off the middle of its lane");
            FailIf(_light.Red.Enabled, "has jumped the lights");
        }

        void FailIf(bool isWrong, string what)
        {
            if (isWrong)
                Assert.Fail($"The {car.Owner.Name} at {car.Owner.Position} {what} after {Time.Elapsed} s.");
        }
    }
}
