using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Framework.Windows.Transitions;

namespace Tarnwick.Laundry.Framework.Feedbacks;

/// <summary>A text that pops up and fades away, then switches itself off so that its pool can use it again.</summary>
public sealed class CounterFeedback : Component
{
    public required Label Text { get; init; }
    public required WindowAnimator InAnimator { get; init; }
    public required WindowAnimator OutAnimator { get; init; }

    public void Init(string value, Color color)
    {
        (Text.Text, Text.Color) = (value, color);

        // On a hidden part of the screen it could not play, and would never be free again.
        if (Owner.IsActive)
            StartRoutine(Play);
        else
            Owner.SetActive(false);
    }

    private async Routine Play()
    {
        await InAnimator.OpenTransition();
        InAnimator.Stop();
        await OutAnimator.CloseTransition();
        OutAnimator.Stop();
        Owner.SetActive(false);
    }
}
