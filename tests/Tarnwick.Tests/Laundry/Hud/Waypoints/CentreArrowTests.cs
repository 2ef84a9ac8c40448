/*
 * Checks the arrow that points from the screen's centre to a target in the world. Its direction is
 * tested as plain arithmetic, from a look vector to a turn, without a scene. Its fading and its
 * lifetime are tested on an overlay stage, where stepping the stage creates and updates the
 * arrow's element for a marker added to the target.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Hud.Waypoints;
using Tarnwick.Tests.Engine.Maths;

namespace Tarnwick.Tests.Laundry.Hud.Waypoints;

public sealed class CentreArrowTests : IDisposable
{
    private readonly OverlayStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(200f, 0f, 1f, true, 1f, 0f)]
    [InlineData(-200f, 50f, 1f, false, -0.97f, 0.243f)]
    [InlineData(0f, 200f, 1f, true, 0f, 1f)]
    // Beside or behind, the projected point says nothing of the side: the camera does.
    [InlineData(-200f, 0f, -1f, true, 1f, 0f)]
    [InlineData(200f, 0f, 0.05f, false, -1f, 0f)]
    public void TheArrowTurnsItsUpSideTowardsTheTargetsPointOrItsSide(
        float towardsX, float towardsY, float ahead, bool isOnTheRight, float upX, float upY)
    {
        var own = new Vector2(640f, 360f);
        // The expected direction has length one: (-200, 50) is about 206 long, which gives (-0.97,
        // 0.243). At 0.05 ahead the target already counts as beside, so the side flag wins over
        // the point.
        var look = CenterTrackMarkerUI.LookVector(own, own + new Vector2(towardsX, towardsY), ahead, isOnTheRight);

        Near.Equal(new(upX, upY, 0f), CenterTrackMarkerUI.Turn(look) * Vector3.Up, 0.01f);
    }

    [Fact]
    public void InItsFadeBandTheArrowKeepsTheAlphaItFellToOnceThatIsNoMoreThanAFifth()
    {
        // The target is 20 to the right, so the depth is the root of 105² - 20², which makes the
        // distance exactly 105.
        var target = _stage.Ahead(MathF.Sqrt(105f * 105f - 400f), right: 20f);
        var marker = Arrow(target, new() { UnlimitedDistance = false, MaxDistance = 100f, MaxDisFadingTime = 10f });
        _stage.Step();
        // Halfway through the band from 100 to 110, the alpha is 1 - 5 / 10 = 0.5.
        Assert.Equal(0.5f, marker.MarkerUI!.CanvasGroup.Alpha, 0.02f);

        var alphas = new List<float>();
        // At 109 the alpha falls to 0.1, below a fifth, and holds there at 105 and 101, where the
        // distance alone would give 0.5 and 0.9. At 99 the target is out of the band and the arrow
        // is full again.
        foreach (var metres in (float[])[109f, 105f, 101f, 99f])
        {
            target.Position = target.Position with { Z = MathF.Sqrt(metres * metres - 400f) };
            _stage.Step();
            alphas.Add(MathF.Round(marker.MarkerUI.CanvasGroup.Alpha, 2));
        }

        Assert.Equal([0.1f, 0.1f, 0.1f, 1f], alphas);
    }

    [Fact]
    public void AnArrowThatHasHadItsTimeFadesSwitchesItsTargetOffAndComesBackAnewWithIt()
    {
        var target = _stage.Ahead(10f, right: 5f);
        var marker = Arrow(target, new() { DisableType = DisableType.Disable, DestroyTime = 0.5f });
        _stage.Step();
        var first = marker.MarkerUI!;

        // After 0.9 seconds the lifetime of 0.5 is over but the fade is still running, so the
        // target must not be switched off yet.
        _stage.Stage.Run(0.9f);
        Assert.True(first.Disabling);
        Assert.True(target.IsActiveSelf);

        _stage.Stage.Run(0.5f);
        Assert.False(target.IsActiveSelf);
        Assert.True(first.IsDestroyed);

        target.SetActive(true);
        _stage.Step();
        // The old element was destroyed with the fade, so the returning target needs a new one
        // that is not already fading.
        Assert.NotSame(first, marker.MarkerUI);
        Assert.False(marker.MarkerUI!.Disabling);
    }

    private static CenterTrackWorldMarker Arrow(SceneObject target, CenterTrackMarkerProperties properties) =>
        target.Add(new CenterTrackWorldMarker { CenterTrackProperties = properties });
}
