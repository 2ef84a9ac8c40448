/*
 * Checks where compass markers stand, when they hide and return, and how the overlay switches
 * between compass styles. Two theories call the placement functions with plain numbers and do not
 * use the stage. The marker tests put a CompassWorldMarker on a target, step the OverlayStage so
 * that its CompassUI is made and brought up to date, and then read position, alpha or flags from
 * it. The style test opens a scene of its own with three compasses.
 */
using Tarnwick.Content.Screens.Waypoints;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Hud.Waypoints;

namespace Tarnwick.Tests.Laundry.Hud.Waypoints;

public sealed class CompassTests : IDisposable
{
    private readonly OverlayStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The offset is bearing / 90 * stripWidth, so 45 gives 50. It is then held within half the
    /// parent less the marker's whole width: 180 would give 200, but the limit is 400 / 2 - 10 =
    /// 190.
    /// </summary>
    [Theory]
    [InlineData(90f, 100f)]
    [InlineData(-90f, -100f)]
    [InlineData(45f, 50f)]
    [InlineData(0f, 0f)]
    [InlineData(180f, 190f)]
    [InlineData(-135f, -150f)]
    public void AMarkerStandsAStripWidthFromTheMiddleForAQuarterTurnHeldInsideItsParent(float bearing, float x) =>
        Assert.Equal(x, CompassWaypointUI.Slide(bearing, stripWidth: 100f, ownWidth: 10f, parentWidth: 400f), 0.001f);

    /// <summary>
    /// Unreversed, the first strip stands at yaw - 180 once whole turns are dropped, so 630 counts
    /// as 270 and gives 90. The copy lies 360 to the side where the first leaves a gap: at 270 when
    /// the first is at -90, at -270 when it is at 90. Reversed, a yaw of 90 gives 90 instead of
    /// -90.
    /// </summary>
    [Theory]
    [InlineData(180f, false, 0f, 360f)]
    [InlineData(90f, false, -90f, 270f)]
    [InlineData(270f, false, 90f, -270f)]
    [InlineData(630f, false, 90f, -270f)]
    [InlineData(90f, true, 90f, -270f)]
    public void TheStripSlidesItsWidthInATurnWithItsCopyBesideIt(float yaw, bool reverse, float first, float second)
    {
        var (compass1, compass2) = CompassPanelManager.StripPositions(yaw, 360f, 360f, reverse);

        Assert.Equal((first, second), (compass1, compass2));
    }

    [Fact]
    public void AMarkerToTheRightIsOnTheRightOfTheStripAndAHeadingMeetsItsMarker()
    {
        var marker = Marker(_stage.Ahead(10f, right: 10f), new());
        _stage.Eyes.LocalEuler = new(0f, 30f, 0f);
        _stage.Step();

        // The target lies at a heading of 45 degrees, 15 to the right of the view.
        var ui = marker.CompassUI!;
        Assert.Equal(15f / 90f * ui.Compass!.Size.X, UiRect.Of(ui.Owner).AnchoredPosition.X, 0.01f);

        // On the strip, drawn four pixels a degree, that heading lies 45 degrees before "E".
        var east = ui.Compass.Owner.Find("Point E")!;
        Assert.Equal(XOf(east) - 45f * 4f, XOf(ui.Owner), 0.5f);

        // Marker and letter are both measured in the marker's parent, so their X values can be
        // compared even if they hang under different nodes.
        float XOf(SceneObject node) => ui.ParentRect!.Owner.PointToLocal(node.Position).X;
    }

    /// <summary>
    /// At 100.1 a screen marker with the same reach would still show at half alpha; this one is
    /// already at 0.
    /// </summary>
    [Theory]
    [InlineData(50f, 1f)]
    [InlineData(100.1f, 0f)]
    public void ACompassMarkerHasNoFadeBandOfItsOwnAndHidesJustBeyondItsReach(float distance, float alpha)
    {
        var marker = Marker(_stage.Ahead(distance), new() { UnlimitedDistance = false, MaxDistance = 100f });
        _stage.Step();

        Assert.Equal(alpha, marker.CompassUI!.CanvasGroup.Alpha, 0.01f);
    }

    [Fact]
    public void ACompassMarkerThatWentFarShowsWholeAgainWhenItsTargetComesBack()
    {
        var target = _stage.Ahead(150f);
        var marker = Marker(target, new() { UnlimitedDistance = false, MaxDistance = 100f });
        _stage.Step();
        Assert.True(marker.CompassUI!.FarAway);

        target.Position = new(0f, OverlayStage.EyeHeight, 50f);
        _stage.Step(8);

        Assert.Equal((false, 1f), (marker.CompassUI.FarAway, marker.CompassUI.CanvasGroup.Alpha));
    }

    [Fact]
    public void ACompassMarkerGoesWhenItsTargetDoes()
    {
        var target = _stage.Ahead(10f);
        var marker = Marker(target, new());
        _stage.Step();
        var ui = marker.CompassUI!;

        target.Destroy();
        _stage.Step();

        Assert.True(ui.IsDestroyed);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(7, 2)]
    public void AChosenCompassStyleIsClampedToThoseThereAreAndIsTheOnlyOneShowing(int style, int chosen)
    {
        _stage.Open(ThreeStyles);
        var overlay = _stage.Overlay;
        Assert.Equal(2, overlay.CurrentCompass);

        overlay.ChangeCompassStyle(style);

        Assert.Equal(chosen, overlay.CurrentCompass);
        Assert.Same(overlay.CompassPanelManagers[chosen], overlay.GetCurrentPanel);
        Assert.Equal([chosen], overlay.CompassPanelManagers.Index().Where(each => each.Item.Owner.IsActiveSelf).Select(each => each.Index));

        overlay.ShowCompass(false);
        Assert.DoesNotContain(overlay.CompassPanelManagers, each => each.Owner.IsActiveSelf);
    }

    /// <summary>
    /// Default_Compass is 5, past the last index, so merely opening this overlay must clamp to 2.
    /// C# evaluates the initializer before the call to Add, so the strips are built before the
    /// Farrowmark joins the scene.
    /// </summary>
    private static Template<Farrowmark> ThreeStyles { get; } = new("Three compasses", root =>
    {
        root.Add(UiRect.Stretched());
        return root.Add(new Farrowmark
        {
            CompassPanelManagers = [CompassStrip.Build(root), CompassStrip.Build(root), CompassStrip.Build(root)],
            Default_Compass = 5,
            DefaultState_CompassPanel = true,
        });
    });

    private static CompassWorldMarker Marker(SceneObject target, CompassProperties properties) =>
        target.Add(new CompassWorldMarker { CompassProperties = properties });
}
