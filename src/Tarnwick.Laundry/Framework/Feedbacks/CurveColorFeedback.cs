/*
 * Do starts a routine that samples the four curves once a frame and writes the result to the
 * image. The routine is kept in _flash so that flashes do not overlap.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Tweens;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Framework.Feedbacks;

/// <summary>Flashes an image along one curve for each channel, and leaves it transparent.</summary>
public sealed class CurveColorFeedback : Feedback
{
    private Routine? _flash;

    public required Image Image { get; init; }
    public required Curve R { get; init; }
    public required Curve G { get; init; }
    public required Curve B { get; init; }
    public required Curve A { get; init; }

    public override void Do()
    {
        // A call during a flash is ignored; a new flash starts only when there was none or the
        // last has ended.
        if (_flash is not { IsRunning: true })
            _flash = StartRoutine(Flash);
    }

    private async Routine Flash()
    {
        // With a Duration of 0 the body never runs, so nothing is divided by zero and the image
        // goes straight to transparent.
        for (var time = 0f; time < Duration; time += Time.Delta)
        {
            var t = time / Duration;
            Image.Color = new(R.Evaluate(t), G.Evaluate(t), B.Evaluate(t), A.Evaluate(t));
            await Wait.NextFrame();
        }

        Image.Color = Color.White.WithAlpha(0f);
    }
}
