/*
 * Runs visual feedback effects on one model that hangs below a machine object, and checks where
 * they leave its position, scale, color or opacity. Each test starts an effect, advances the stage
 * part of the way to catch it in motion, then interrupts, restarts or finishes it. Final poses are
 * compared exactly, since an effect has to restore the resting value and not merely come close.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Framework.Feedbacks;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Framework.Feedbacks;

public sealed class FeedbackTests : IDisposable
{
    private static readonly Curve Rising = Curve.Linear((0f, 0f), (1f, 1f));
    /// <summary>
    /// Differs from zero on each axis, so an effect that returned the model to the origin would be
    /// noticed.
    /// </summary>
    private static readonly Vector3 Rest = new(1f, 2f, 3f);

    private readonly Stage _stage = new();
    private readonly SceneObject _model;

    public FeedbackTests() => _model = _stage.Root.AddChild("machine").AddChild("model", Rest);

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// After half a second the linear curve stands at 0.5 / 2 = 0.25 with the fade's own duration,
    /// and at 0.5 / 1 = 0.5 with the group's.
    /// </summary>
    [Theory]
    [InlineData(true, 0.25f)]
    [InlineData(false, 0.5f)]
    public void AGroupHandsItsDurationOnlyToMembersThatDoNotKeepTheirOwn(bool keepsOwn, float alphaAfterHalfASecond)
    {
        var group = UiGroup.Of(_model);
        var fade = new FadeCanvasFeedback { CanvasGroup = group, FadeCurve = Rising, Duration = 2f, OverrideDuration = keepsOwn };
        new FeedbackGroup { Feedbacks = [_model.Add(fade)], GroupDuration = 1f }.Play();
        _stage.Run(0.5f);
        Assert.Equal(alphaAfterHalfASecond, group.Alpha, 0.001f);
    }

    [Fact]
    public void AWorkingShakeGoesOnUntilPausedAndLeavesTheModelOnItsMachine()
    {
        var shake = _model.Add(new ShakingWorkFeedback { Duration = 1f });
        // Each run of 1.3 seconds outlasts the duration of 1, so movement at its end proves that
        // the shake repeats; the second pass starts it while it is already going.
        for (var start = 0; start < 2; start++)
        {
            shake.Do();
            _stage.Run(1.3f);
            Assert.NotEqual(Rest, _model.LocalPosition);
        }

        // The machine moves in mid-shake; the model must return to its place relative to the
        // machine, not to an old world position.
        _model.Parent?.Position = Vector3.One;
        shake.PauseAnim();
        _stage.Run(0.3f);
        Assert.Equal(Rest, _model.LocalPosition);
    }

    [Fact]
    public void ScaleEffectsStartedOverOneAnotherStillEndAtTheModelsOwnSize()
    {
        Feedback[] effects =
        [
            new ShakeScaleFeedback { Model = _model, Duration = 1f },
            new PanchFeedback { Target = _model, Punch = Vector3.One, Duration = 1f },
        ];
        foreach (var effect in effects)
        {
            _model.Add(effect).Do();
            _stage.Run(0.3f);
            Assert.NotEqual(Vector3.One, _model.LocalScale);
            // Restarted while the scale is off its resting value; an effect that took the current
            // scale as its base would end at the wrong size.
            effect.Do();
            _stage.Run(1f);
            Assert.Equal(Vector3.One, _model.LocalScale);
        }
    }

    [Fact]
    public void AFlashIgnoresASecondStartButCanPlayAgainAfterBeingSwitchedOff()
    {
        var image = _model.Add(new Image());
        var flash = new CurveColorFeedback { Image = image, R = Rising, G = Rising, B = Rising, A = Rising, Duration = 1f };
        _model.Add(flash).Do();
        _stage.Run(0.5f);
        // A restart would put the alpha back to the curve's start at 0, so 0.5 shows that the call
        // was ignored.
        flash.Do();
        Assert.Equal(0.5f, image.Alpha, 0.001f);

        // Switching off interrupts the flash, which must not leave it marked as playing, or the
        // next start would be ignored too.
        _model.SetActive(false);
        _model.SetActive(true);
        flash.Do();
        _stage.Run(1.1f);
        // The curves all end at 1, so the zero alpha comes from the effect hiding the image once
        // it is done.
        Assert.Equal(Color.White.WithAlpha(0f), image.Color);
    }
}
