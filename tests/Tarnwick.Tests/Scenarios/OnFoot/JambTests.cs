using Tarnwick.Content.Scenery.Street;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.OnFoot;

/// <summary>Walks that brush the doors' jambs and the shop window's frame beside them, along the shopfront and through the doors.</summary>
public sealed class JambTests : IDisposable
{
    private const float Metres = 4f;

    // A little for the turn of speed that a brush costs; a catch costs a good deal more.
    private const float SlackSeconds = 0.06f;

    // The doors stand in the middle of the front wall.
    private const float DoorPlane = 0.075f;

    private static readonly Vector3 MiddleOfTheRoad = new(0f, StreetPlan.RoadLevel, StreetPlan.CenterLine);

    private readonly Player _player = new();

    public JambTests() => _player.StartNewGameAndReadTheFirstPage();

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// With W held along a line that passes (x, z) at the yaw, the player never stands still
    /// and covers the walk about as quickly as on the open road.
    /// </summary>
    [Theory]
    [InlineData("out by the right jamb", 0.9f, DoorPlane, 180f)]
    [InlineData("out by the left jamb", -0.9f, DoorPlane, 180f)]
    [InlineData("in by the right jamb", 0.9f, DoorPlane, 0f)]
    [InlineData("in by the left jamb", -0.9f, DoorPlane, 0f)]
    [InlineData("out by the right jamb at 15°", 0.9f, DoorPlane, 165f)]
    [InlineData("out by the left jamb at 15°", -0.9f, DoorPlane, 195f)]
    [InlineData("out by the right jamb at 30°", 0.9f, DoorPlane, 150f)]
    [InlineData("out by the left jamb at 30°", -0.9f, DoorPlane, 210f)]
    [InlineData("out by the right jamb at 45°", 0.85f, DoorPlane, 135f)]
    [InlineData("out by the left jamb at 45°", -0.85f, DoorPlane, 225f)]
    [InlineData("in by the right jamb at 15°", 0.9f, DoorPlane, 15f)]
    [InlineData("in by the left jamb at 15°", -0.9f, DoorPlane, -15f)]
    [InlineData("in by the right jamb at 30°", 0.9f, DoorPlane, 30f)]
    [InlineData("in by the left jamb at 30°", -0.9f, DoorPlane, -30f)]
    [InlineData("in by the right jamb at 45°", 0.85f, DoorPlane, 45f)]
    [InlineData("in by the left jamb at 45°", -0.85f, DoorPlane, -45f)]
    [InlineData("out, across the right jamb's street corner at 30°", 0.9f, -0.1f, 150f)]
    [InlineData("in, across the left jamb's inside corner at 30°", -0.9f, 0.25f, -30f)]
    [InlineData("along the shopfront outside, brushing both flower troughs", 0f, -0.78f, 90f)]
    [InlineData("along the shopfront outside the other way", 0f, -0.78f, -90f)]
    [InlineData("along the shopfront inside, past both jambs", -0.1f, 0.44f, 90f)]
    [InlineData("along the shopfront inside the other way", -0.1f, 0.44f, -90f)]
    [InlineData("in and aslant along the shopfront inside, past the left jamb", -1.3f, 0.5f, -75f)]
    [InlineData("out and aslant past the left jamb and the flower trough", -1.2f, -0.5f, -135f)]
    [InlineData("out and aslant past the right jamb and the flower trough", 1.2f, -0.5f, 135f)]
    public void ThePlayerGlidesPastTheJambAndTheWindowFrame(string what, float x, float z, float yaw)
    {
        var open = Walk(MiddleOfTheRoad, yaw, "the open road");
        var brushed = Walk(new(x, 0f, z), yaw, what);
        Assert.True(brushed <= open + SlackSeconds, $"{what} took {brushed:0.000} s, the open road {open:0.000} s.");
    }

    /// <summary>Walks the line through the point with W held, failing at any frame in which the body stands still.</summary>
    private float Walk(Vector3 through, float yaw, string what)
    {
        var way = Quaternion.FromEuler(0f, yaw, 0f) * Vector3.Forward;
        var start = through - (way * Metres / 2f);
        _player.StandAt(start, yaw);
        _player.WaitFrames();
        var setOff = _player.Machine.Clock.Seconds;
        var last = _player.Position;
        var frames = 0;
        _player.Devices.Set(Key.W, true);
        _player.WaitUntil($"{what} is walked", () =>
        {
            var moved = Vector3.Distance(_player.Position, last);
            last = _player.Position;
            Assert.True(frames++ < 2 || moved > 0.01f, $"{what}: the player stood at {last} for a frame with W held.");
            return Vector3.Dot(_player.Position - start, way) >= Metres;
        }, withinSeconds: 5f);
        _player.Devices.Set(Key.W, false);
        var took = (float)(_player.Machine.Clock.Seconds - setOff);
        _player.WaitFrames(2);
        return took;
    }
}
