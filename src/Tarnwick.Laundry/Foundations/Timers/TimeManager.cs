using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;

namespace Tarnwick.Laundry.Foundations.Timers;

/// <summary>Runs and stops game time, and can drop it into slow motion from which it recovers by itself.</summary>
public sealed class TimeManager : ITimeManager, IInitializable, ITickable, IDisposable
{
    private const float GameSpeed = 1f;
    private const float SlowdownFactor = 0.05f;
    private const float SlowdownLength = 2f;

    private bool _slowDownInProgress;

    public event Action? OnTick;

    /// <summary>Asks for a slowdown at the next tick.</summary>
    public bool Slowdown { get; set; }

    public void Initialize() => RunGame();

    public void Tick()
    {
        OnTick?.Invoke();
        if (Slowdown)
            DoSlowdown();
        Slowdown = false;
        if (!_slowDownInProgress)
            return;

        Time.Scale = MathF.Min(Time.Scale + GameSpeed / SlowdownLength * Time.UnscaledDelta, GameSpeed);
        _slowDownInProgress = Time.Scale < GameSpeed;
    }

    public void DoSlowdown()
    {
        if (!_slowDownInProgress)
            (_slowDownInProgress, Time.Scale) = (true, SlowdownFactor);
    }

    public void PauseGame() => (_slowDownInProgress, Slowdown, Time.Scale) = (false, false, 0f);

    public void RunGame() => Time.Scale = GameSpeed;

    public void Reset() => RunGame();

    public void Dispose() => RunGame();
}
