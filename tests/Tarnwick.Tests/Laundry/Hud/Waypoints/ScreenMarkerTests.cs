/*
 * Checks where a screen marker stands, which way its edge arrow points, when it fades and how
 * waypoints are made and removed. Place and EdgeTurn are tested as plain functions without a
 * scene; the marker tests add a WaypointWorldMarker to a target, step the 1280 by 720 stage and
 * read the resulting MarkerUI. Stepping refreshes that UI, so a moved target or a changed property
 * needs a step before the result is read. Screen Y grows upwards.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Hud.Waypoints;
using Tarnwick.Tests.Engine.Maths;

namespace Tarnwick.Tests.Laundry.Hud.Waypoints;

public sealed class ScreenMarkerTests : IDisposable
{
    /// <summary>
    /// X is the left margin, Y the right, Z the top and W the bottom. With a marker of 40 by 60 on
    /// the full HD screen, its centre may range from 70 + 20 = 90 to 1920 - 70 - 20 = 1830 across,
    /// and from 100 + 30 = 130 to 1080 - 150 - 30 = 900 upwards.
    /// </summary>
    private static readonly Vector4 Margins = new(70f, 70f, 150f, 100f);
    private static readonly Vector2 FullHd = new(1920f, 1080f);
    private static readonly Vector2 Size = new(40f, 60f);

    private readonly OverlayStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(960f, 540f, 1f, 960f, 540f, false)]
    // The right-hand test takes the left margin: 1860 is off, though the marker is held at 1920 - 70 - 20.
    [InlineData(1860f, 540f, 1f, 1830f, 540f, true)]
    [InlineData(1845f, 540f, 1f, 1830f, 540f, false)]
    // The top test takes the right margin (70), not the top one (150).
    [InlineData(960f, 1000f, 1f, 960f, 900f, false)]
    [InlineData(960f, 1015f, 1f, 960f, 900f, true)]
    [InlineData(-5f, 540f, 1f, 90f, 540f, true)]
    // Behind: mirrored across, and pinned to the top below half the height, else to the bottom.
    [InlineData(300f, 200f, -1f, 1620f, 900f, true)]
    [InlineData(300f, 540f, -1f, 1620f, 130f, true)]
    [InlineData(2500f, 100f, -1f, 90f, 900f, true)]
    [InlineData(960f, 540f, -1f, 960f, 130f, true)]
    public void AMarkerSitsOnItsTargetOrIsHeldInsideTheMarginsAndBehindTheCameraItIsMirroredAndPinned(
        float x, float y, float dot, float expectedX, float expectedY, bool outOfScreen)
    {
        var (position, isOut) = WaypointMarkerUI.Place(new(x, y), dot, FullHd, Size, Margins);

        Assert.Equal((new Vector2(expectedX, expectedY), outOfScreen), (position, isOut));
    }

    /// <summary>
    /// Across, the low limit is 70 + 20 = 90 and the high one 100 - 70 - 20 = 10; upwards they are
    /// 130 and -80. The limits cross, and Math.Clamp would throw on such a pair, so the low limit
    /// must have the last word.
    /// </summary>
    [Fact]
    public void WhereTheMarginsLeaveNoRoomTheLowEdgeWins()
    {
        var (position, _) = WaypointMarkerUI.Place(new(50f, 50f), 1f, new(100f, 100f), Size, Margins);

        Assert.Equal(new Vector2(Margins.X + Size.X / 2f, Margins.W + Size.Y / 2f), position);
    }

    /// <summary>
    /// Extra degrees turn counter-clockwise: 90 takes an arrow that points up to one that points
    /// left. Depth does not tilt the arrow, as the expected Z is 0 in each case.
    /// </summary>
    [Theory]
    [InlineData(100f, 0f, 5f, false, 0f, 1f, 0f)]
    [InlineData(0f, 100f, 5f, false, 0f, 0f, 1f)]
    [InlineData(-100f, -100f, 5f, false, 0f, -0.7071f, -0.7071f)]
    [InlineData(100f, 0f, -5f, true, 0f, -1f, 0f)]
    [InlineData(0f, 100f, 5f, false, 90f, -1f, 0f)]
    public void TheEdgeArrowPointsItsUpSideAtTheTargetTheOtherWayBehindAndTurnsFurtherByItsRotation(
        float towardsX, float towardsY, float depth, bool isBehind, float extra, float upX, float upY)
    {
        // The start lies away from the origin, so a turn taken from the target's raw position
        // instead of the difference would fail.
        var from = new Vector2(300f, 200f);

        var turn = WaypointMarkerUI.EdgeTurn(from, new(from.X + towardsX, from.Y + towardsY, depth), isBehind, extra);

        Near.Equal(new(upX, upY, 0f), turn * Vector3.Up);
    }

    [Fact]
    public void ATargetBehindTheCameraShowsTheEdgeArrowMirroredPinnedAndTurnedAround()
    {
        // The target is 2 m to the right and 1 m below the eye, but 10 m behind it, so the
        // projection flips it to the upper left. There it is above the middle height of 360, so
        // the marker is pinned to the bottom.
        var marker = Marker(_stage.Root.AddChild("Behind", new(2f, 0.6f, -10f)), new());
        _stage.Step();

        var ui = marker.MarkerUI!;
        var position = UiRect.Of(ui.Owner).AnchoredPosition;
        var projected = ui.CachePosScreen;
        Assert.True(ui.OutOfScreen);
        Assert.True(projected.X < 640f && projected.Y > 360f, $"{projected} should be mirrored to the upper left.");
        Assert.Equal(1280f - projected.X, position.X, 0.01f);
        Assert.Equal(100f + UiRect.Of(ui.Owner).Size.Y / 2f, position.Y, 0.01f);
        Assert.False(ui.OnScreenImage.Owner.IsActive);
        Assert.True(ui.OffScreenParent.IsActive);

        var up = ui.OffScreenParent.Rotation * Vector3.Up;
        Assert.True(up.X > 0f && up.Y < 0f, $"The arrow points {up}, away from the mirrored point.");
    }

    /// <summary>
    /// Alpha is 1 - (distance - 100) / 0.2, so 100.15 gives 0.25. FarAway comes only once the whole
    /// band is crossed, beyond 100.2.
    /// </summary>
    [Theory]
    [InlineData(50f, 1f)]
    [InlineData(100.1f, 0.5f)]
    [InlineData(100.15f, 0.25f)]
    [InlineData(100.3f, 0f)]
    public void BeyondItsReachAScreenMarkerFadesOverABandOfAtLeastAFifthOfAMetre(float distance, float alpha)
    {
        var marker = Marker(_stage.Ahead(distance), new() { UnlimitedDistance = false, MaxDistance = 100f });
        _stage.Step();

        Assert.Equal(alpha, marker.MarkerUI!.CanvasGroup.Alpha, 0.01f);
        Assert.Equal(distance > 100.2f, marker.MarkerUI.FarAway);
    }

    /// <summary>
    /// Alpha is (distance - 5) / 2 held between 0 and 1, so 6 gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f)]
    [InlineData(6f, 0.5f)]
    [InlineData(7f, 1f)]
    [InlineData(30f, 1f)]
    public void NearItsTargetAMarkerFadesOut(float distance, float alpha)
    {
        var marker = Marker(_stage.Ahead(distance), new() { HideWhenCloseDistance = 5f, HideFadingSmoothing = 2f });
        _stage.Step();

        Assert.Equal(alpha, marker.MarkerUI!.CanvasGroup.Alpha, 0.01f);
    }

    [Fact]
    public void AFarMarkerShowsAgainWithinATenthOfASecondOfItsTargetComingBackWithinReach()
    {
        var target = _stage.Ahead(150f);
        // MaxDisFadingTime works as a width in metres: with 10, a target at 105 stands halfway
        // through the band and shows at 0.5.
        var marker = Marker(target, new() { UnlimitedDistance = false, MaxDistance = 100f, MaxDisFadingTime = 10f });
        _stage.Step();
        Assert.True(marker.MarkerUI!.FarAway);

        target.Position = new(0f, OverlayStage.EyeHeight, 105f);
        _stage.Step(7);
        Assert.Equal((false, 0.5f), (marker.MarkerUI.FarAway, marker.MarkerUI.CanvasGroup.Alpha));

        // Hidden while far, and shown again near: it must not wait for a check that was stopped with it.
        target.Position = new(0f, OverlayStage.EyeHeight, 150f);
        _stage.Step();
        target.SetActive(false);
        target.Position = new(0f, OverlayStage.EyeHeight, 20f);
        target.SetActive(true);
        _stage.Step();
        Assert.Equal((false, 1f), (marker.MarkerUI.FarAway, marker.MarkerUI.CanvasGroup.Alpha));
    }

    [Fact]
    public void WaypointsMadeFromOneMarkerShareItsPropertiesAndAChangeShowsOnBoth()
    {
        var first = _stage.Overlay.CreateWaypoint(new(0f, OverlayStage.EyeHeight, 10f))!;
        var second = _stage.Overlay.CreateWaypoint(first, new(1f, OverlayStage.EyeHeight, 10f))!;
        _stage.Step();

        first.WaypointProperties.Title = "Bins";
        _stage.Step();

        Assert.Same(first.WaypointProperties, second.WaypointProperties);
        Assert.Equal(["Bins", "Bins"], [first.MarkerUI!.TitleText.Text, second.MarkerUI!.TitleText.Text]);
        Assert.Equal([first, second], _stage.Overlay.WaypointPanelManager!.AllMarkers);

        _stage.Overlay.RemoveAllWaypoints();
        _stage.Step();
        Assert.Empty(_stage.Overlay.WaypointPanelManager.AllMarkers);
        Assert.True(first.MarkerUI.IsDestroyed && second.MarkerUI.IsDestroyed);
    }

    [Fact]
    public void AnOverlayWithoutAPanelManagerMakesNoWaypoint()
    {
        _stage.Open(new Template<Farrowmark>("Bare overlay", root => root.Add(new Farrowmark())));

        Assert.Null(_stage.Overlay.CreateWaypoint(Vector3.One));
        Assert.Null(_stage.Root.Find("Waypoint"));
    }

    [Fact]
    public void TheDistanceShowsInWholeMetres()
    {
        var marker = Marker(_stage.Ahead(12.5f), new());
        _stage.Step();

        // A half goes up here; rounding halves to even would give 12.
        Assert.Equal("13m", marker.MarkerUI!.DistanceText.Text);
        Assert.Equal("Title", marker.MarkerUI.TitleText.Text);
    }

    private static WaypointWorldMarker Marker(SceneObject target, WaypointMarkerProperties properties) =>
        target.Add(new WaypointWorldMarker { WaypointProperties = properties });
}
