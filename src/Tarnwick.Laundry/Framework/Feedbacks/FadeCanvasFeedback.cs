/*
 * Do starts a routine that sets the group's alpha once a frame. It counts unscaled time, so a time
 * scale of 0 does not hold the fade back.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Tweens;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Framework.Feedbacks;

/// <summary>Takes a group's alpha along a curve from 0 to 1, in real time.</summary>
public sealed class FadeCanvasFeedback : Feedback
{
    public required Curve FadeCurve { get; init; }
    public required UiGroup CanvasGroup { get; init; }

    public override void Do() => StartRoutine(Fade);

    private async Routine Fade()
    {
        for (var time = 0f; time < Duration; time += Time.UnscaledDelta)
        {
            CanvasGroup.Alpha = FadeCurve.Evaluate(time / Duration);
            await Wait.NextFrame();
        }

        // The loop ends before its fraction reaches 1, so the curve's end is written here; with a
        // Duration of 0 this is the only write.
        CanvasGroup.Alpha = FadeCurve.Evaluate(1f);
    }
}
