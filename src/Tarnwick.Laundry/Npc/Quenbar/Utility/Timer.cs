using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Npc.Quenbar.Utility;

/// <summary>A countdown of <see cref="Interval"/> seconds, give or take <see cref="Deviation"/>, advanced by its owner.</summary>
public sealed class Timer(float interval = 1f, float deviation = 0f)
{
    public event Action? OnTimeout;

    public float Interval { get; set; } = interval;
    public float Deviation { get; } = deviation;
    public bool AutoRestart { get; init; }
    public float TimeLeft { get; private set; }

    public bool IsDone => TimeLeft <= 0f;
    public bool IsRunning => !IsDone;

    public void Start() => TimeLeft = Deviation == 0f ? Interval : Interval + Dice.Shared.Range(-Deviation, Deviation);

    public void Update(float delta)
    {
        if (IsDone)
            return;

        TimeLeft -= delta;
        if (IsRunning)
            return;

        OnTimeout?.Invoke();
        if (AutoRestart)
            Start();
    }

    public override string ToString() => TimeLeft.ToString();
}
