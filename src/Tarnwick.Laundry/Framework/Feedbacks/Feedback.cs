using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Framework.Feedbacks;

/// <summary>A small visual effect that an object plays when something happens to it.</summary>
public abstract class Feedback : Component
{
    public float Duration { get; set; }

    /// <summary>Whether it keeps its own <see cref="Duration"/> when it is handed another.</summary>
    public bool OverrideDuration { get; init; } = true;

    /// <summary>Starts the effect and returns at once.</summary>
    public abstract void Do();

    public void Do(float duration)
    {
        if (!OverrideDuration)
            Duration = duration;
        Do();
    }

    public virtual async Routine WaitDo()
    {
        Do();
        await Wait.Seconds(Duration);
    }
}
