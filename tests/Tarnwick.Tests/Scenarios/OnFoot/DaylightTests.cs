/*
 * Checks the wall clock and lamplight against the time of day, and how seldom a running day
 * allocates or moves the sun. Each test starts its own player from a given state and reads the
 * scene's objects directly.
 */
using Tarnwick.Engine.Graphics.Lighting;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.OnFoot;

/// <summary>
/// Tests within one xUnit collection do not run in parallel with each other.
/// </summary>
[Collection<MemoryMeasuring>]
public sealed class DaylightTests
{
    [Theory]
    [InlineData(0f, 240f, 0f, 0f)]
    [InlineData(7.25f / 12f, 97.5f, 90f, 0f)]
    [InlineData(1f, 240f, 0f, 1f)]
    public void TheWallClockAndTheLampsFollowTheHour(float timeOfDay, float hourDegrees, float minuteDegrees, float lamplight)
    {
        using var player = new Player();
        player.StartFrom(new() { TimeOfDay = timeOfDay });
        var (clock, daylight) = (player.Find<WallClockView>(), player.Find<Daylight>());

        // The clock has been running since the loading screen began to fade.
        Assert.Equal(0f, Scalar.DeltaAngle(hourDegrees, Clockwise(clock.HourHand.Up)), tolerance: 2f);
        // The day spans twelve hours from eight o'clock: 7.25 hours on, the hour hand is at 240 +
        // 217.5 - 360 = 97.5 degrees and the minute hand at 90. The minute hand turns twelve times
        // as fast, hence its wider tolerance.
        Assert.Equal(0f, Scalar.DeltaAngle(minuteDegrees, Clockwise(clock.MinuteHand.Up)), tolerance: 20f);
        Assert.Equal(lamplight, daylight.Lamplight);
        Assert.True(daylight.Owner.Forward is { Y: < -0.1f, Z: > 0f }, "The sun must stay up, on the shopfront's side.");

        // The first room's clock is on the far wall, where +X is to the right.
        static float Clockwise(Vector3 hand) => float.RadiansToDegrees(MathF.Atan2(hand.X, hand.Y));
    }

    [Fact]
    public void MostFramesOfARunningDayAllocateNothingAndLeaveTheShadowsStill()
    {
        using var player = new Player();
        player.StartFrom(new() { TimeOfDay = 0.8f, IsOpen = true });
        player.Wait(3f);
        var sun = player.Find<Daylight>().Owner;

        var eventful = 0;
        for (var frame = 0; frame < 240; frame++)
        {
            var (bytes, light) = (GC.GetAllocatedBytesForCurrentThread(), sun.Forward);
            player.WaitFrames();
            // A frame counts once, even if it both allocates and turns the sun.
            if (GC.GetAllocatedBytesForCurrentThread() != bytes || sun.Forward != light)
                eventful++;
        }

        // At most a tenth of the 240 frames may be eventful, and at least one must be, so a day
        // standing still fails too.
        Assert.InRange(eventful, 1, 24);
    }
}
