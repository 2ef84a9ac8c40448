using System.Runtime.CompilerServices;

namespace Tarnwick.Engine.Frames;

/// <summary>
/// Something a <see cref="Routine"/> can await. Unless its name says otherwise, a wait ends in the routine phase of a later
/// frame, never of the frame in which it began. A cancelled wait throws <see cref="OperationCanceledException"/>.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    // Frame times are floats: without some slack, sixty sixtieths could fall just short of a second.
    private const double Slack = 1e-5;

    public bool IsCompleted => Cancellation.IsCancellationRequested;

    private FramePhase Phase { get; init; }
    private int FirstFrame { get; init; }
    private double ScaledEnd { get; init; }
    private double RealEnd { get; init; }
    private Func<bool>? Condition { get; init; }
    private bool EndsOn { get; init; }
    private CancellationToken Cancellation { get; init; }

    private static FrameLoop Loop => World.Current.Frames;

    public static Wait NextFrame(CancellationToken cancellation = default) => Frames(1, cancellation);

    public static Wait Frames(int count, CancellationToken cancellation = default) =>
        new() { Phase = FramePhase.Routines, FirstFrame = Loop.FrameCount + Math.Max(1, count), Cancellation = cancellation };

    /// <summary>Until after the next physics step. There is none while the game is paused.</summary>
    public static Wait FixedStep(CancellationToken cancellation = default) =>
        new() { Phase = FramePhase.FixedRoutines, Cancellation = cancellation };

    /// <summary>Until the late updates have next run, which may be in this frame.</summary>
    public static Wait AfterLateUpdate(CancellationToken cancellation = default) =>
        new() { Phase = FramePhase.AfterLateRoutines, Cancellation = cancellation };

    public static Wait Seconds(float seconds, CancellationToken cancellation = default) =>
        NextFrame(cancellation) with { ScaledEnd = Loop.Elapsed + seconds - Slack };

    /// <summary>A delay that goes on through a pause.</summary>
    public static Wait RealSeconds(float seconds, CancellationToken cancellation = default) =>
        NextFrame(cancellation) with { RealEnd = Loop.UnscaledElapsed + seconds - Slack };

    /// <summary>Tests the condition once a frame, starting with the next one.</summary>
    public static Wait Until(Func<bool> condition, CancellationToken cancellation = default) =>
        NextFrame(cancellation) with { Condition = condition, EndsOn = true };

    /// <summary>Tests the condition once a frame after the late updates, starting with this frame's.</summary>
    public static Wait UntilAfterLateUpdate(Func<bool> condition, CancellationToken cancellation = default) =>
        AfterLateUpdate(cancellation) with { Condition = condition, EndsOn = true };

    /// <inheritdoc cref="Until"/>
    public static Wait While(Func<bool> condition, CancellationToken cancellation = default) =>
        NextFrame(cancellation) with { Condition = condition, EndsOn = false };

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => World.Current.Routines.Add(Phase, this, continuation);

    public void GetResult() => Cancellation.ThrowIfCancellationRequested();

    internal bool IsOver(FrameLoop loop) => Cancellation.IsCancellationRequested
        || (loop.FrameCount >= FirstFrame
            && loop.Elapsed >= ScaledEnd
            && loop.UnscaledElapsed >= RealEnd
            && (Condition is null || Condition() == EndsOn));
}
