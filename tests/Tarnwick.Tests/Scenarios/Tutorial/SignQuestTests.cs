using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Game.Premises.Doors;
using Tarnwick.Laundry.Hud.Tutorial;
using Tarnwick.Laundry.Hud.Waypoints;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.Tutorial;

/// <summary>The quest that sends a new player to the door sign, played up to it by input.</summary>
public sealed class SignQuestTests : IDisposable
{
    private const string Words = "Left-click the sign hanging to the right of the door to turn it to OPEN.";

    // How far the board hangs below its hook, to its middle; and half its height.
    private const float BoardDrop = 0.36f;
    private const float HalfBoard = 0.17f;

    // Half the doorway's width.
    private const float HalfDoorway = 1.05f;

    private readonly Player _player = new();

    public SignQuestTests()
    {
        _player.StartNewGameAndReadTheFirstPage();
        var walk = new TutorialPlayer(_player);
        walk.GrabTheCrate();
        walk.ShelveTheCrate();
        walk.BinTheBox();
        walk.GoTo(Player.OutsideTheDoors);
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheWordsSayWhereTheSignHangsAndItsMarkerStandsOnItWithTheDoorsShutOrOpen()
    {
        var sign = _player.See<LaundrySetup>().OpenedSign.Owner;
        var doorway = _player.World.Scenes.Active.Root.GetInChildren<DoorwayObject>()!;
        var marker = _player.World.Scenes.Active.Root.GetInChildren<TutorialQuestHandler>()!.MarkerSign;
        Assert.Contains(Words, _player.TextsInSight);

        // "To the right of the door": past the doorway's right-hand jamb as the street sees it, and at a standing player's eyes.
        var fromDoorway = sign.Position - doorway.Owner.Position;
        Assert.InRange(Vector3.Dot(fromDoorway, doorway.Owner.Right), HalfDoorway, 2f * HalfDoorway);
        Assert.InRange(sign.Position.Y - BoardDrop, 1.35f, 1.65f);

        Action[] doorStates = [doorway.CloseDoors, doorway.OpenDoorsOutside, doorway.OpenDoorsInside, doorway.CloseDoors];
        foreach (var toState in doorStates)
        {
            toState();
            _player.Wait(1.5f);
            var ui = marker.Require<WaypointWorldMarker>().MarkerUI;
            var offset = marker.Position - sign.Position;
            Assert.True(marker.IsActive && ui is { Owner.IsActive: true }, "The sign's marker is not shown.");
            Assert.Equal(0f, offset.Flat.Length(), 0.01f);
            Assert.Equal(-(BoardDrop - HalfBoard), offset.Y, 0.01f);
        }
    }
}
