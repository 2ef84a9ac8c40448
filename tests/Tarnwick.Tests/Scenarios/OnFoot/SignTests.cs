/*
 * Aims at the sign by the door and turns it, from a game started in the constructor. What the sign
 * shows is read from its drawn parts, then compared with the saved state and with the sounds the
 * machine has played, so that picture, save and sound must agree.
 */
using Tarnwick.Content.Sounds;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Framework.Saves.Storages.Laundry;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Player.Outlines;
using Tarnwick.Laundry.Player.Sign;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.OnFoot;

public sealed class SignTests : IDisposable
{
    private readonly Player _player = new();
    private readonly SignView _sign;

    public SignTests()
    {
        _player.StartFrom(new());
        _sign = _player.See<LaundrySetup>().OpenedSign;
    }

    /// <summary>
    /// The parts for both words are told apart by their width: one counts as showing when its X
    /// scale is above a half.
    /// </summary>
    private IEnumerable<string> Showing => _sign.Owner.GetAllInChildren<MeshView>().Select(view => view.Owner)
        .Where(part => part.Name.EndsWith("faces", StringComparison.Ordinal) && part.LocalScale.X > 0.5f)
        .Select(part => part.Name);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ItCanBeAimedAtFromAllOverThePavementAndThroughTheWindow()
    {
        var halo = _player.World.Scenes.Active.Root.GetAllInChildren<CrosshairView>().Single().Halo;
        Assert.Equal(Vector3.Zero, halo.LocalScale);
        (float X, float Z)[] spots =
            [(3.6f, -1.2f), (1.6f, -2.8f), (-0.6f, -1f), (0f, 1.6f), (1.6f, 2.4f), (1.6f, 0.6f), (3f, 1.4f)];

        // Z 0 is the front of the building, so the first three spots are on the pavement and the
        // other four are indoors.
        foreach (var (x, z) in spots)
        {
            _player.StandAt(new(x, 0f, z), yaw: 0f);
            _player.LookAt(_sign.Owner.Position + Vector3.Down * 0.36f);
            _player.Wait(1f);

            Assert.True(_sign.Owner.Require<Outline>().Enabled, $"It is not outlined from {x}, {z}.");
            Assert.Equal(Vector3.One, halo.LocalScale);
        }
    }

    [Theory]
    [InlineData(1, 0f)]
    [InlineData(2, 2f)]
    [InlineData(2, 0.05f)]
    [InlineData(3, 0.2f)]
    public void HoweverFastItIsTurnedItSoundsEachTimeAndEndsShowingWhatIsSaved(int turns, float secondsApart)
    {
        var clack = SoundTable.All.SoundEntities.Single(sound => sound.SoundEnum == SoundEnum.DOOR_SIGN_TURN).AudioClip;
        Assert.Equal(["Closed faces"], Showing);

        for (var i = 0; i < turns; i++)
        {
            _sign.Interact();
            // The short waits bring the next turn quickly after the last, and none of those turns
            // may be dropped.
            _player.Wait(secondsApart);
        }

        _player.Wait(2f);
        // The sign starts closed, so an odd number of turns leaves it open: three end open, two
        // end closed.
        var isOpen = turns % 2 == 1;
        Assert.Equal([isOpen ? "Open faces" : "Closed faces"], Showing);
        Assert.Equal(isOpen, _player.See<ILaundryDataHandler>().GetSignState());
        Assert.Equal(turns, _player.Machine.Sound.Played.Count(played => played.Clip == clack));
    }
}
