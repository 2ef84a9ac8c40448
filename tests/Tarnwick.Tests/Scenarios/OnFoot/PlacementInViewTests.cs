using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Hud;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Cameras;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Modes.Handlers;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Tours;

namespace Tarnwick.Tests.Scenarios.OnFoot;

/// <summary>A dryer carried about a laundry with two washers at its back wall, by the keys and the mouse.</summary>
public sealed class PlacementInViewTests : IDisposable
{
    private readonly Player _player = new();

    public PlacementInViewTests()
    {
        BuildingTour.Enter(_player);
        _player.See<TeleportHandler>().TeleportImmediate(BuildingTour.Standing, Quaternion.Identity, _player.See<IPlayer>());
        _player.Wait(0.5f);
        _player.LookAt(BuildingTour.Dryer + Vector3.Up * 0.5f);
        _player.HoldInteract(0.8f);
        _player.WaitUntil("the dryer is in hand", () => _player.CanPress(Shortcut.Cancel), withinSeconds: 1f);
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void CarriedWithTheEyesLevelTheObjectStandsClearOfTheButtons()
    {
        _player.LookAt(BuildingTour.Standing + new Vector3(-1.2f, 1.65f, 4f));
        _player.Wait(0.4f);
        var held = _player.See<BuildingGameModeHandler>().CurrentInteractable!.TransportedObject;
        var camera = _player.See<MainCamera>().Camera;
        var bounds = ((TransportedObject)held).Bounds;
        var bar = _player.See<InGameWindow>().BuildingModeInputWidget.Owner.Require<UiRect>().ScreenRect;

        // The object's middle line, from its foot (or the screen's edge, when the foot is below it) up to its top, is in sight and
        // clear of the bar.
        var (foot, top) = (camera.WorldToScreen(bounds.Center with { Y = bounds.Min.Y }), camera.WorldToScreen(bounds.Center with { Y = bounds.Max.Y }));
        Assert.True(top.Z > 0f && top.Y > 0f && top.Y < camera.ScreenSize.Y, $"The object's top is out of sight at {top}.");
        var (low, high) = (MathF.Max(foot.Y, 0f), top.Y);
        var isCovered = top.X >= bar.Min.X && top.X <= bar.Max.X && low <= bar.Max.Y && high >= bar.Min.Y;
        Assert.False(isCovered, $"The buttons at {bar} cover the object between {low} and {high} at {top.X}.");
    }

    [Fact]
    public void APlaceOnARefusedSpotSaysWhyAndKeepsTheObjectInHandAndTheWordGoesOnceItHasAPlace()
    {
        const string refusal = "It does not fit there: something is in the way.";

        // Half across the first washer at the back wall.
        _player.LookAt(new(-1.75f, 0f, 5.9f));
        _player.Wait(0.4f);
        _player.Interact();
        _player.Wait(0.3f);

        Assert.Contains(refusal, _player.TextsInSight);
        Assert.Equal(GameMode.Building, _player.See<IGameModeProvider>().CurrentGameMode);

        // Put down on the free floor in front, the dryer has its place, and the word that it did not fit does not stay over it.
        _player.LookAt(new(0.4f, 0f, 6f));
        _player.Wait(0.4f);
        _player.Interact();
        _player.WaitFrames(3);
        Assert.Equal(GameMode.Normal, _player.See<IGameModeProvider>().CurrentGameMode);
        Assert.DoesNotContain(refusal, _player.TextsInSight);
    }
}
