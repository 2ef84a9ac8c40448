/*
 * Watches one car of the street traffic, with a player in its way and with none. The constructor
 * starts a new game and waits until a car drives into a set stretch of the near lane, so each test
 * begins with a moving car at a known place. The cars here drive towards greater X, which the
 * checks for ahead, behind and passed rest on.
 */
using Tarnwick.Content.Scenery.Street;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Vehicles;
using Tarnwick.Laundry.Npc.Traffic;
using Tarnwick.Playtest.Playing;
using Tarnwick.Tests.Engine.Maths;

namespace Tarnwick.Tests.Scenarios;

public sealed class TrafficTests : IDisposable
{
    private readonly Player _player = new();
    private readonly TrafficCar _car;

    public TrafficTests()
    {
        _player.StartNewGameAndReadTheFirstPage();
        _player.WaitUntil("a car is coming down the street", () => Coming is not null, withinSeconds: 30f);
        _car = Assert.IsType<TrafficCar>(Coming);
    }

    /// <summary>
    /// The stretch is four units long, and the limit on Z keeps out cars beyond the centre line.
    /// </summary>
    private TrafficCar? Coming => _player.World.Scenes.Active.Root.GetAllInChildren<TrafficCar>()
        .Find(car => car.Owner.Position is { X: > -24f and < -20f, Z: < StreetPlan.CenterLine });

    /// <summary>
    /// Offsets from the car's first check point: right before it, to one side, and 9 ahead with
    /// time to brake.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(1f, 1.15f)]
    [InlineData(9f, -0.27f)]
    public void ACarNeverShovesAPlayerWhoStepsInFrontOfItAndGoesOnOnceTheyLeave(float ahead, float aside)
    {
        var spot = (_car.Checks[0].Position + new Vector3(ahead, 0f, aside)) with { Y = StreetPlan.RoadLevel };
        // The five seconds give the car time to come up and halt; a shove in that time would move
        // the player off the spot.
        _player.StandAt(spot, yaw: 0f, settleSeconds: 5f);
        Near.Equal(spot, _player.Position, 0.01f);
        Assert.Equal(0, _car.Kmh);
        Assert.True(_car.Checks[0].Position.X < spot.X);

        // Just over the centre line, out of this car's lane.
        _player.WalkTo(spot with { Z = StreetPlan.CenterLine + 0.2f });
        _player.WaitUntil("the car has passed", () => _car.Owner.Position.X > spot.X, withinSeconds: 6f);
    }

    [Fact]
    public void ACarGlidesAtAnEvenPaceOnRollingWheelsAndFreezesWithThePause()
    {
        var (chassis, wheel) = (_car.Owner.Require<Chassis>(), _car.RearLeft);
        for (var frame = 0; frame < 12; frame++)
        {
            var from = chassis.Body.Position;
            _player.WaitFrames();
            // A step per frame times 60 frames gives the speed per second: at speed 6 a frame
            // covers 0.1.
            Assert.Equal(chassis.Speed, Vector3.Distance(from, chassis.Body.Position) * 60f, 0.2f);
        }

        // The point of the wheel that is uppermost now, in the wheel's own frame. Turned back into
        // the world, it starts at X 0 and leans forward as the wheel rolls; 0.2 to 0.9 means a
        // turn of about 12 to 64 degrees in two frames.
        var top = Quaternion.Conjugate(wheel.Rotation) * Vector3.Up;
        _player.WaitFrames(2);
        Assert.InRange((wheel.Rotation * top).X, 0.2f, 0.9f);

        _player.Press(Key.Escape);
        var paused = (wheel.Position, wheel.Rotation);
        _player.Wait(1f);
        Assert.Equal(paused, (wheel.Position, wheel.Rotation));
    }

    public void Dispose() => _player.Dispose();
}
