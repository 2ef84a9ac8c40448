using Tarnwick.Content.Scenery;
using Tarnwick.Content.Sounds;
using Tarnwick.Engine.Audio;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Premises.Doors;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Playtest.Playing;
using Tarnwick.Tests.Engine.Maths;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Scenarios.OnFoot;

public sealed class DoorTests : IDisposable
{
    private const float WalkSeconds = 1.3f;

    /// <summary>How far a leaf stands open, in degrees.</summary>
    private const float OpenTurn = 92f;

    private static readonly SoundClip Creak =
        SoundTable.All.SoundEntities.Single(sound => sound.SoundEnum == SoundEnum.DOOR_CLOSE_OPEN).AudioClip;

    private readonly Player _player = new();
    private readonly DoorwayObject _doorway;

    public DoorTests()
    {
        _player.StartNewGameAndReadTheFirstPage();
        _doorway = Assert.Single(_player.World.Scenes.Active.Root.GetAllInChildren<DoorwayObject>());
    }

    private int Creaks => _player.Machine.Sound.Played.Count(played => played.Clip == Creak);

    /// <summary>How far each leaf has turned from the shut position, in degrees toward the inside.</summary>
    private float[] Leaves =>
    [
        -Scalar.DeltaAngle(0f, _doorway.LeftDoor.AncorModel.LocalEuler.Y),
        Scalar.DeltaAngle(0f, _doorway.RigthDoor.AncorModel.LocalEuler.Y),
    ];

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheDoorsGiveWayToAWalkerFromEitherSideWhicheverWayTheyFace()
    {
        (float X, float Heading)[] approaches = [(0f, 0f), (0.6f, 0f), (-0.6f, 0f), (0f, 22f), (0f, -22f)];
        (Key Key, float Turn)[] gaits = [(Key.W, 0f), (Key.S, 180f), (Key.A, 90f), (Key.D, -90f)];
        _player.StandAt(Vector3.Back * 2.5f, yaw: 90f);
        _player.Hold(Key.W, WalkSeconds);
        var unhindered = _player.Position.X;

        foreach (var inward in (float[])[1f, -1f])
        {
            foreach (var ((x, heading), (key, turn)) in approaches.SelectMany(_ => gaits, (approach, gait) => (approach, gait)))
            {
                var yaw = inward > 0f ? heading : heading + 180f;
                var way = Quaternion.FromEuler(0f, yaw, 0f) * Vector3.Forward;
                var start = SitePlan.Entrance with { X = x } - way * 3f;
                ShutBehind(start, yaw + turn);
                var creaks = Creaks;

                _player.Hold(key, WalkSeconds);

                // Nothing in the doorway slows them or turns them aside, and the leaves have swung away from them.
                Near.Equal(start + way * unhindered, _player.Position, 0.02f);
                Assert.All(Leaves, leaf => Assert.Equal(OpenTurn * inward, leaf, 1f));
                Assert.Equal(creaks + 1, Creaks);
            }
        }
    }

    [Fact]
    public void TheyOpenForSomeoneWhoCreepsAlongTheWallAndNeverMoveAnyoneStandingStill()
    {
        foreach (var spot in (Vector3[])[new(1.4f, 0f, 0.5f), new(-1.4f, 0f, 0.5f), new(0.6f, 0f, 0.45f), new(0.6f, 0f, -0.35f)])
        {
            ShutBehind(spot, yaw: 70f);
            _player.Wait(1f);

            Assert.True(_doorway.LeftDoor.IsOpened, $"They stayed shut at {spot}.");
            Near.Equal(spot, _player.Position, 0.01f);
        }
    }

    [Fact]
    public void TheyStartShutAndASecondToggleTurnsThemBackFromWhereTheyAre()
    {
        Assert.All(Leaves, leaf => Assert.Equal(0f, leaf, 0.1f));

        _doorway.ToogleDoors(_doorway.Owner.Position);
        _player.Wait(0.2f);
        var ajar = Leaves[0];
        Assert.InRange(ajar, 10f, OpenTurn - 10f);

        _doorway.ToogleDoors(_doorway.Owner.Position);
        _player.WaitFrames();
        Assert.InRange(Leaves[0], ajar - 20f, ajar);
        _player.Wait(1.1f);
        Assert.All(Leaves, leaf => Assert.Equal(0f, leaf, 0.1f));
    }

    /// <summary>
    /// Once the crate has been carried in, the leaves stand open into the shop, toward whoever goes out again. Carried straight
    /// out at a slant, from beside the counter, from the shelf or from the far side, to the pavement on either hand, the crate
    /// and the player slide along the frame and pass at a walk, the crate still in hand.
    /// </summary>
    [Theory]
    [InlineData(1.7f, 2.1f, -1.4f, -1.7f)]
    [InlineData(2.1f, 2.6f, -0.8f, -1.7f)]
    [InlineData(0.9f, 5.1f, -1.2f, -1.7f)]
    [InlineData(-1.7f, 2.1f, 1.4f, -1.7f)]
    [InlineData(-2.1f, 2.6f, 0.8f, -1.7f)]
    public void TheCrateIsCarriedOutAtASlantThroughTheLeavesThatItCameInBy(float fromX, float fromZ, float toX, float toZ)
    {
        var walk = new TutorialPlayer(_player);
        walk.ShelveTheCrate(units: 1);
        Assert.All(Leaves, leaf => Assert.Equal(OpenTurn, leaf, 1f));
        Vector3 from = new(fromX, 0f, fromZ), to = new(toX, 0f, toZ);
        _player.WalkTo(from);

        var setOff = _player.Machine.Clock.Seconds;
        _player.WalkTo(to);

        // At the walking pace, with the time to turn at the start and to slow at the end.
        var walked = _player.Machine.Clock.Seconds - setOff;
        Assert.InRange(walked, 0.0, ((to - from).Flat.Length() / 4f) + 0.6);
        Assert.Equal(GameMode.BoxCarrying, _player.See<IGameModeProvider>().CurrentGameMode);
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(2f, true)]
    public void NothingCanBePlacedWhereTheySwing(float depth, bool fits)
    {
        var template = Showroom.TemplateOf(Showroom.Crate);
        var crate = Hands.Take(_player.World.Scenes.Active.Container.Instantiate(template).Require<TransportedObject>());
        crate.LastTargetPosition = SitePlan.Entrance with { Z = depth };

        Assert.Equal(fits, Hands.TryPlace(crate));
    }

    /// <summary>Shuts the doors with the player well away, and then puts the player at a spot.</summary>
    private void ShutBehind(Vector3 position, float yaw)
    {
        _player.StandAt(Vector3.Back * 3.5f, 0f);
        _doorway.CloseDoors();
        _player.Wait(1f);
        _player.StandAt(position, yaw);
    }
}
