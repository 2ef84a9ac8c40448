namespace Tarnwick.Laundry.Framework.SceneLoading;

/// <summary>Work that a scene switch waits for. There is no time limit, so it must complete in the end.</summary>
public interface IWaitableProcess
{
    bool IsComplete { get; }

    /// <summary>From 0 to 1.</summary>
    float GetProgress();
}
