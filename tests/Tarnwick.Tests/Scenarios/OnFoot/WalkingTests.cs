/*
 * Drives a simulated player on foot and measures the running game: speed, eye height, footsteps,
 * allocation, falls, glides, teleports and the bounds of the walkable block. The constructor
 * starts a new game and reads its first page, so a test begins with a body ready to move. Keys and
 * sticks keep the state they are set to, so a test sets input, lets time pass with Wait or
 * WaitFrames, and only then reads the velocity, the sounds played or the eyes.
 */
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Scenery.Street;
using Tarnwick.Content.Sounds;
using Tarnwick.Engine.Audio;
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Bodies;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Tours;
using Tarnwick.Tests.Engine.Maths;

namespace Tarnwick.Tests.Scenarios.OnFoot;

[Collection<MemoryMeasuring>]
public sealed class WalkingTests : IDisposable
{
    private static readonly Vector3 MiddleOfTheRoad = new(0f, StreetPlan.RoadLevel, StreetPlan.CenterLine);

    private static readonly SoundClip Footstep =
        SoundTable.All.SoundEntities.Single(sound => sound.SoundEnum == SoundEnum.PLAYER_FOOT_STEP).AudioClip;

    private readonly Player _player = new();

    public WalkingTests() => _player.StartNewGameAndReadTheFirstPage();

    private IPlayer Body => _player.See<IPlayer>();
    private Vector3 Velocity => Body.Owner.Require<CharacterController>().Velocity;
    /// <summary>
    /// The count runs over all the sounds in the machine's record, so a test that measures a walk
    /// takes the difference from an earlier count.
    /// </summary>
    private int Footsteps => _player.Machine.Sound.Played.Count(played => played.Clip == Footstep);

    [Theory]
    [InlineData(DeviceKind.KeyboardAndMouse)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.Touchscreen)]
    public void ThePlayerCrossesBothKerbsAndEntersTheLaundry(DeviceKind device)
    {
        _player.PlaysWith = device;
        var crossing = StreetPlan.Crossing.Center.X;
        // The way passes the far kerb by 1, comes back to z -2.2 and then goes through the doors,
        // so both kerbs are met in both directions.
        Vector3[] way =
        [
            new(crossing, 0f, -2.2f), new(crossing, 0f, SitePlan.FarKerb - 1f), new(crossing, 0f, -2.2f),
            WalkingTour.BeforeTheDoors, WalkingTour.MiddleOfTheRoom,
        ];
        foreach (var point in way)
        {
            _player.WalkTo(point);
            Near.Equal(point + Vector3.Up * 1.65f, _player.Eyes.Position, 0.15f);
        }
    }

    [Fact]
    public void TwoKeysAreNoFasterThanOneHalfATiltIsSlowerAndLettingGoStopsAtOnce()
    {
        // Facing 45 degrees and pressing forward with right leads another 45 degrees round,
        // straight along Vector3.Right. Two key directions simply added would give 4 × 1.41 = 5.66
        // instead of 4.
        _player.StandAt(MiddleOfTheRoad, yaw: 45f);
        _player.Devices.Set(Key.W, true);
        _player.Devices.Set(Key.RightArrow, true);
        _player.Wait(1f);
        Near.Equal(Vector3.Right * 4f, Velocity, 0.02f);

        _player.Devices.Set(Key.W, false);
        _player.Devices.Set(Key.RightArrow, false);
        _player.WaitFrames();
        Near.Equal(Vector3.Zero, Velocity, 0.02f);

        // The tilt is not taken as a plain share of full speed: 0.525 × 4 would be 2.1, outside
        // the tolerance of 0.02 around 2.
        _player.Devices.SetSticks(left: new(0f, 0.525f));
        _player.Wait(1f);
        Assert.Equal(2f, Velocity.Length(), 0.02f);
    }

    [Fact]
    public void OnLevelGroundTheViewIsSteadyFootstepsKeepTimeAndNothingIsAllocated()
    {
        // By then the attempts to load an advertisement have grown rare.
        _player.Wait(15f);
        // Yaw 90 faces right, so starting 20 to the left leaves room for the six seconds of
        // walking below, about 24 at a speed of 4.
        _player.StandAt(MiddleOfTheRoad + Vector3.Left * 20f, yaw: 90f);
        var (eyes, rest) = (_player.Eyes, _player.Eyes.Position);
        Assert.Equal(0, AllocatedDuring(seconds: 2f));
        Near.Equal(rest, eyes.Position);
        Assert.Equal(0, Footsteps);

        _player.Devices.Set(Key.W, true);
        _player.Wait(1f);
        // Counted after a first second of walking, so that setting off does not disturb the
        // rhythm. The next five seconds cover about 20, which at 15 or 16 steps is one step for
        // each 1.25 to 1.33.
        var before = Footsteps;
        Assert.InRange(AllocatedDuring(seconds: 5f), 0, 2_000);
        Assert.InRange(Footsteps - before, 15, 16);

        // A step of the tutorial reached on the way is saved, and a save may allocate: its frame is left out.
        long AllocatedDuring(float seconds)
        {
            // The history is read again after each frame: a count that has grown means the frame
            // touched the disk.
            var (allocated, wobble, disk) = (0L, 0f, _player.Machine.Files.History);
            for (var frame = 0; frame < seconds * 60f; frame++)
            {
                var (start, operations) = (GC.GetAllocatedBytesForCurrentThread(), disk.Count);
                _player.WaitFrames();
                if (disk.Count == operations)
                    allocated += GC.GetAllocatedBytesForCurrentThread() - start;
                wobble = MathF.Max(wobble, MathF.Abs(eyes.Position.Y - rest.Y));
            }

            // Checked after the loop, outside the measured stretch of any frame, so the
            // assertion's own allocations stay out of the total.
            Assert.InRange(wobble, 0f, 0.001f);
            return allocated;
        }
    }

    [Fact]
    public void NoHeadingLeadsThroughAWallOrOutOfTheBlock()
    {
        // These headings sweep from left through straight ahead to right, leaving out those that
        // lead back towards the street.
        foreach (var yaw in new[] { -90f, -45f, 0f, 45f, 90f })
        {
            Charge(WalkingTour.MiddleOfTheRoom, yaw, seconds: 3f);
            // The room is a flat rectangle, whose second coordinate is the world's Z.
            Assert.True(SitePlan.StartingRoom.Contains(new(_player.Position.X, _player.Position.Z)), $"At {_player.Position}");
        }

        Vector3[] starts = [MiddleOfTheRoad + Vector3.Left * 16f, MiddleOfTheRoad + Vector3.Right * 16f, new(18f, 0f, 2f)];
        foreach (var start in starts)
        {
            // Twelve headings, 0 to 330, from each of three starts. Eight seconds at a speed of 4
            // would carry an unhindered player 32.
            for (var yaw = 0f; yaw < 360f; yaw += 30f)
            {
                Charge(start, yaw, seconds: 8f);
                Assert.InRange(_player.Position.X, -StreetPlan.PlayerLimit, StreetPlan.PlayerLimit);
                Assert.InRange(_player.Position.Y, StreetPlan.RoadLevel - 0.01f, 0.3f);
                Assert.InRange(_player.Position.Z, StreetPlan.FarFrontage, SitePlan.StartingRoom.Max.Y);
            }
        }

        void Charge(Vector3 from, float yaw, float seconds)
        {
            _player.StandAt(from, yaw);
            _player.Hold(Key.W, seconds);
        }
    }

    [Fact]
    public void AFallStartsFromRestHoweverLongThePlayerStoodAndStopsGainingSpeed()
    {
        // Standing first would reveal a downward speed that builds up on the ground and is then
        // carried into the fall.
        _player.Wait(5f);
        Body.Teleport(MiddleOfTheRoad + Vector3.Up * 1000f);
        _player.Wait(0.2f);
        // A fall that reaches 3 in 0.2 seconds gains 15 a second. After 5.2 seconds that would be
        // 78, so the 53 below shows the limit at work.
        Assert.Equal(-3f, Velocity.Y, 0.1f);

        _player.Wait(5f);
        Assert.Equal(-53f, Velocity.Y, 0.1f);
    }

    [Fact]
    public void AGlideToASpotKeepsAnUpwardGazeUpAndHoldsTheViewUntilItIsReleased()
    {
        _player.StandAt(MiddleOfTheRoad, yaw: 0f);
        // Normalised so that it compares with the eyes' Forward; its Y becomes about 0.0995, just
        // under the 0.11 allowed on the way.
        var (spot, gaze, arrivals) = (MiddleOfTheRoad + Vector3.Right * 3f, new Vector3(-1f, 0.1f, 0f).Normalized, 0);
        Body.SetPositionAndLookDirectionAnimated(spot, gaze, 10f, 180f, () => arrivals++);
        for (var frame = 0; frame < 40; frame++)
        {
            // The mouse pulls at the view in each frame of the glide, and must neither turn it nor
            // delay the arrival.
            _player.MoveMouseBy(new(50f, -50f));
            Assert.InRange(_player.Eyes.Forward.Y, -0.001f, 0.11f);
        }

        Assert.Equal(1, arrivals);
        Near.Equal(spot, _player.Position, 0.01f);
        Near.Equal(gaze, _player.Eyes.Forward);

        Body.StopLookingAtDirection();
        _player.LookAt(SitePlan.Entrance);
    }

    [Fact]
    public void ATeleportBehindAFadeLeavesThePlayerLookingLevelTheWayThePointFaces()
    {
        // Turns and tilts the view first, so that a teleport which kept the old gaze would fail
        // the last check.
        _player.MoveMouseBy(new(300f, 300f));
        var point = _player.World.Scenes.Active.Root.AddChild("Point", MiddleOfTheRoad, new(0f, 90f, 0f));
        var isThere = false;
        _player.See<TeleportHandler>().TeleportWithAnimation(point, doit: () => isThere = true);
        _player.WaitUntil("the jump is made", () => isThere);
        _player.Wait(1f);

        Near.Equal(MiddleOfTheRoad, _player.Position, 0.01f);
        Near.Equal(Vector3.Right, _player.Eyes.Forward);
    }

    public void Dispose() => _player.Dispose();
}
