/*
 * Starts its feedbacks in list order without waiting between them. GroupDuration is taken only by
 * those whose OverrideDuration is false.
 */
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Framework.Feedbacks;

public sealed class FeedbackGroup : Component
{
    public required IReadOnlyList<Feedback> Feedbacks { get; init; }
    public float GroupDuration { get; init; }

    public void Play()
    {
        foreach (var feedback in Feedbacks)
            feedback.Do(GroupDuration);
    }
}
