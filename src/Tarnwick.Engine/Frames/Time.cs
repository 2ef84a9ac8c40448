namespace Tarnwick.Engine.Frames;

/// <summary>The time of the current frame, in seconds. Scaled time stands still while the game is paused.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float FixedDelta = 0.02f;

    /// <summary>How fast scaled time runs: 1 in play, 0 in a pause. A change takes effect with the next frame.</summary>
    public static float Scale
    {
        get => Loop.Scale;
        set => Loop.Scale = value;
    }

    public static int FrameCount => Loop.FrameCount;
    public static float Delta => Loop.Delta;
    public static float UnscaledDelta => Loop.UnscaledDelta;

    /// <summary>Scaled time since the game was launched.</summary>
    public static float Elapsed => (float)Loop.Elapsed;

    public static float UnscaledElapsed => (float)Loop.UnscaledElapsed;

    /// <summary>The date and time of day on this machine.</summary>
    public static DateTimeOffset Now => World.Current.Platform.Clock.Now;

    private static FrameLoop Loop => World.Current.Frames;
}
