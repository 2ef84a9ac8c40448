using Tarnwick.Engine.Logging;

namespace Tarnwick.Engine.Frames;

/// <summary>Keeps time and runs the phases of each frame. Game code reads it through <see cref="Time"/>.</summary>
public sealed class FrameLoop(IClock clock)
{
    /// <summary>A stall (a dragged window, a breakpoint) counts as this long, so that nothing leaps afterwards.</summary>
    public const float LongestFrame = 0.1f;

    private readonly List<Action>[] _steps = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private double _lastReading = clock.Seconds;
    private double _fixedBacklog;

    public int FrameCount { get; private set; }
    public float Scale { get; set => field = Math.Max(0f, value); } = 1f;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double UnscaledElapsed { get; private set; }

    /// <summary>How far time has got from the last fixed step to the next, from 0 to 1.</summary>
    public float FixedFraction => (float)(_fixedBacklog / Time.FixedDelta);

    /// <summary>Adds an engine system's work to a phase, after the work already there.</summary>
    public void Add(FramePhase phase, Action step) => _steps[(int)phase].Add(step);

    internal void RunFrame()
    {
        AdvanceTime();
        Run(FramePhase.Input, FramePhase.Pointer);
        for (; _fixedBacklog >= Time.FixedDelta; _fixedBacklog -= Time.FixedDelta)
            Run(FramePhase.FixedStep, FramePhase.FixedRoutines);
        Run(FramePhase.Update, FramePhase.Audio);
    }

    private void AdvanceTime()
    {
        var reading = clock.Seconds;
        UnscaledDelta = (float)Math.Min(reading - _lastReading, LongestFrame);
        _lastReading = reading;

        FrameCount++;
        Delta = UnscaledDelta * Scale;
        Elapsed += Delta;
        UnscaledElapsed += UnscaledDelta;
        _fixedBacklog += Delta;
    }

    private void Run(FramePhase first, FramePhase last)
    {
        for (var phase = first; phase <= last; phase++)
        {
            var steps = _steps[(int)phase];
            for (var i = 0; i < steps.Count; i++)
                Log.Guard(steps[i]);
        }
    }
}
