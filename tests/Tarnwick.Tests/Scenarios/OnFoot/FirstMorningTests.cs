using Tarnwick.Content.Scenery;
using Tarnwick.Content.Scenery.Street;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Lighting;
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Player.Sign;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Tours;
using Tarnwick.Tests.Engine.Maths;

namespace Tarnwick.Tests.Scenarios.OnFoot;

public sealed class FirstMorningTests
{
    [Theory]
    [InlineData(DeviceKind.KeyboardAndMouse)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.Touchscreen)]
    public void ThePlayerWalksInTurnsTheSignAndSeesTheLightChange(DeviceKind device)
    {
        using var player = new Player { PlaysWith = device };
        player.StartNewGame();
        var scene = player.World.Scenes.Active.Root;
        var sign = Assert.Single(scene.GetAllInChildren<SignView>()).Owner;
        var sun = Assert.Single(scene.GetAllInChildren<Daylight>()).Owner;
        var dawn = sun.Forward;

        player.WalkTo(player.Position with { Z = WalkingTour.BeforeTheDoors.Z });
        player.WalkAt(player.Position + Vector3.Right, seconds: 3f);
        Assert.True(player.Sees("Better not stray"));
        Assert.InRange(player.Position.X, StreetPlan.PlayerLimit - 1f, StreetPlan.PlayerLimit);

        player.WalkTo(WalkingTour.BeforeTheDoors);
        player.WalkTo(WalkingTour.MiddleOfTheRoom);
        player.WalkAt(player.Position + Vector3.Forward, seconds: 3f);
        Assert.InRange(player.Position.Z, SitePlan.StartingRoom.Max.Y - 1f, SitePlan.StartingRoom.Max.Y);

        // Until the laundry opens, the day waits.
        Near.Equal(dawn, sun.Forward);
        Assert.False(IsOutlined());

        player.WalkTo(sign.Position + Vector3.Forward * 2f);
        player.LookAt(sign.Position + Vector3.Down * 0.35f);
        player.WaitUntil("the sign is outlined", IsOutlined, withinSeconds: 0.5f);
        player.Interact();
        Assert.True(player.See<SignHandler>().IsOpen);
        player.WaitUntil("the sun has moved", () => Vector3.Distance(dawn, sun.Forward) > 0.02f, withinSeconds: 30f);
        Assert.Equal(device, player.World.Input.LastUsed);

        bool IsOutlined() => sign.GetInChildren<Outline>() is { IsActiveAndEnabled: true };
    }
}
