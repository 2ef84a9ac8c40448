/*
 * Follows marker UIs and the overlay through their lives: made on activation, hidden and shown
 * with the target, destroyed with it, and given another camera or scene. These tests change world
 * objects, step the stage so that the markers react, and then read the UI that each marker holds.
 * Farrowmark.Instance is the shared state that tells which overlay is in charge after a scene
 * change or when a second overlay appears. Two further tests stand apart, one for the signed angle
 * and one for the AnimationController.
 */
using Tarnwick.Content.Screens.Waypoints;
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Animation.States;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Hud.Waypoints;

namespace Tarnwick.Tests.Laundry.Hud.Waypoints;

public sealed class MarkerLifeTests : IDisposable
{
    private readonly OverlayStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AMarkerOnATargetNeverActiveHasNoUIUntilItsTargetIsActivatedThenHidesAndShowsWithIt()
    {
        var sign = _stage.Ahead(8f, right: 1f);
        var beacon = Beacons.Beacon(sign, "Sign beacon", Vector3.Up * 0.3f);
        var arrow = Beacons.Arrow(sign, "Sign arrow");
        _stage.Step();
        Assert.Equal((null, null, null), UIs());

        beacon.SetActive(true);
        arrow.SetActive(true);
        _stage.Step();
        var (screen, compass, centre) = UIs();
        Assert.All(Objects(), each => Assert.True(each.IsActive));

        beacon.SetActive(false);
        arrow.SetActive(false);
        _stage.Step();
        Assert.All(Objects(), each => Assert.False(each.IsActive));

        beacon.SetActive(true);
        arrow.SetActive(true);
        _stage.Step();
        Assert.All(Objects(), each => Assert.True(each.IsActive));
        // The same UI objects come back, so hiding only switches them off and showing again makes
        // no new ones.
        Assert.Equal((screen, compass, centre), UIs());

        beacon.Destroy();
        arrow.Destroy();
        _stage.Step();
        Assert.All(Objects(), each => Assert.True(each.IsDestroyed));

        (WaypointMarkerUI?, CompassWaypointUI?, CenterTrackMarkerUI?) UIs() => (
            beacon.Require<WaypointWorldMarker>().MarkerUI,
            beacon.Require<CompassWorldMarker>().CompassUI,
            arrow.Require<CenterTrackWorldMarker>().MarkerUI);

        // Reads the locals captured at the first activation rather than asking the markers, so it
        // still reaches the UIs after beacon and arrow are destroyed. It can be called only once
        // those locals are assigned.
        SceneObject[] Objects() => [screen!.Owner, compass!.Owner, centre!.Owner];
    }

    [Fact]
    public void TheOverlayEndsWithItsSceneAndTheNextSceneMakesItsOwnWithItsOwnCamera()
    {
        var first = _stage.Overlay;
        Assert.Same(first, Farrowmark.Instance);

        _stage.Open();

        Assert.True(first.IsDestroyed);
        Assert.Same(_stage.Overlay, Farrowmark.Instance);
        Assert.NotSame(first, _stage.Overlay);
        Assert.Same(_stage.Camera, _stage.Overlay.MainCam);

        var beacon = Beacons.Beacon(_stage.Ahead(5f), "Beacon", Vector3.Zero);
        beacon.SetActive(true);
        _stage.Step();
        var ui = beacon.Require<WaypointWorldMarker>().MarkerUI!;
        Assert.True(ui.Owner.IsWithin(_stage.Overlay.Owner));
        Assert.Same(_stage.Camera, ui.MainCam);
    }

    [Fact]
    public void EveryMarkerAndTheCompassTakeTheCameraThatTheOverlayIsGiven()
    {
        var target = _stage.Ahead(6f, right: 2f);
        var (beacon, arrow) = (Beacons.Beacon(target, "Beacon", Vector3.Zero), Beacons.Arrow(target, "Arrow"));
        beacon.SetActive(true);
        arrow.SetActive(true);
        _stage.Step();
        var other = _stage.Root.AddChild("Other eyes", new(0f, 10f, 0f)).Add(new Camera());

        // No step follows, so the overlay must hand the camera on within this call. The step above
        // has to come first, because the marker UIs that receive the camera are made by it.
        _stage.Overlay.SetMainCamera(other);

        Assert.Equal(other, _stage.Overlay.MainCam);
        Assert.All(
            [
                beacon.Require<WaypointWorldMarker>().MarkerUI!.MainCam,
                beacon.Require<CompassWorldMarker>().CompassUI!.MainCam,
                arrow.Require<CenterTrackWorldMarker>().MarkerUI!.MainCam,
                _stage.Overlay.GetCurrentPanel!.MainCam,
            ],
            camera => Assert.Same(other, camera));
    }

    /// <summary>
    /// From +Z to +X is 90 and to -X is -90. Length does not count: (0, 0, -3) gives 180. A zero
    /// first vector has no direction and gives 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f, 90f)]
    [InlineData(0f, 0f, 1f, -1f, 0f, 0f, -90f)]
    [InlineData(0f, 0f, 1f, 0f, 0f, -3f, 180f)]
    [InlineData(0f, 0f, 1f, 1f, 0f, 1f, 45f)]
    [InlineData(0f, 0f, 0f, 1f, 0f, 0f, 0f)]
    public void AnAngleAboutTheUpAxisIsPositiveTurningRight(float x1, float y1, float z1, float x2, float y2, float z2, float degrees) =>
        Assert.Equal(degrees, Farrowmark.GetAngle(new(x1, y1, z1), new(x2, y2, z2), Vector3.Up), 0.01f);

    [Fact]
    public void ASecondOverlayInTheSameSceneGivesWay()
    {
        var second = _stage.Stage.Container.Instantiate(WaypointsScreen.Template, _stage.Overlay.Owner.Parent);
        _stage.Step();

        Assert.True(second.IsDestroyed);
        Assert.Same(_stage.Overlay, Farrowmark.Instance);
    }

    [Fact]
    public void TheAnimationControllerKeepsItsAnimatorStillUntilAStateIsPlayed()
    {
        var graph = new StateGraph(new StateLayer().State(Clip.Pose("Rest")).State(Clip.Pose("Bounce")));
        var node = _stage.Root.AddChild("Badge");
        var animator = node.Add(new Animator(graph));
        var controller = node.Add(new AnimationController());
        // Adding the controller is enough to switch the animator off; the test has not stepped a
        // frame yet.
        Assert.False(animator.Enabled);

        controller.StopAnimator();
        Assert.False(animator.Enabled);

        controller.Play("Bounce");
        _stage.Step();
        Assert.Equal((true, "Bounce"), (animator.Enabled, animator.CurrentState.Name));

        // This controller sits on no object and was given no animator. There is no assertion,
        // since an exception from Play would fail the test.
        new AnimationController().Play("Bounce");
    }
}
