using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Npc.Quenbar.Utility;

/// <summary>A countdown of <see cref="Interval"/> seconds, give or take <see cref="Deviation"/>, advanced by its owner.</summary>
public sealed class Timer(float interval = 1f, float deviation = 0f)
{
    public event Action? OnTimeout;

    /// <summary>Never below 0.</summary>
    public float Interval { get; set => field = MathF.Max(0f, value); } = MathF.Max(0f, interval);

    /// <summary>Adds a random range value to the interval between [-Deviation, +Deviation]. Never below 0.</summary>
    public float Deviation { get; } = MathF.Max(0f, deviation);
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
