using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Tweens;

/// <summary>
/// A change that plays out over time, on scaled time unless told otherwise. It runs from the moment it is made, is set up by
/// the calls of <see cref="TweenOptions"/> chained onto it, and can be awaited in a <see cref="Routine"/>.
/// </summary>
/// <remarks>A tween stops when its object is destroyed; one that has no object stops with the scene it began in.</remarks>
public abstract class Tween
{
    private readonly Scene _scene = World.Current.Scenes.Active;
    private bool _isOver;
    private float _delay;

    private protected Tween(SceneObject? target)
    {
        Target = target;
        World.Current.Tweens.Add(this);
    }

    /// <summary>False once the tween has completed, been stopped, or lost its object or scene.</summary>
    public bool IsRunning => !_isOver && !IsOrphaned;

    internal SceneObject? Target { get; }
    internal SceneObject? Tie { get; set; }
    internal bool CompletesWhenTieIsInactive { get; set; }
    internal bool UsesRealTime { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>The group that advances this tween in the runner's place.</summary>
    internal Tween? Group { get; set; }

    private protected virtual bool IsOrphaned =>
        Target is null && Tie is null ? _scene.IsUnloaded : Target?.IsDestroyed == true || Tie?.IsDestroyed == true;

    /// <summary>Hands <paramref name="show"/> each value on the way. An overshooting ease goes past the ends.</summary>
    public static ValueTween Number(float from, float to, float seconds, Action<float> show) =>
        new(null, seconds, () => t => show(float.Lerp(from, to, t)));

    /// <summary>Only lets time pass: a gap in a sequence, or a delayed call when followed by <c>Then</c>.</summary>
    public static Tween Delay(float seconds) => Number(0f, 1f, seconds, static _ => { });

    /// <summary>Plays newly made tweens one after another, on the group's time. Stopping one of them stops them all.</summary>
    public static Tween Sequence(params Tween[] members) => new TweenGroup(members, isSequence: true);

    /// <summary>As <see cref="Sequence"/>, but side by side; it completes with the longest.</summary>
    public static Tween Together(params Tween[] members) => new TweenGroup(members, isSequence: false);

    /// <summary>Ends the tween where it is, without completing it.</summary>
    public void Stop()
    {
        if (_isOver)
            return;

        _isOver = true;
        OnStopped();
        Group?.Stop();
    }

    /// <summary>Jumps to the end and completes, unless the tween is over already.</summary>
    public void Complete() => Advance(float.PositiveInfinity);

    /// <summary>Waits until the tween is over, whether it completed or was stopped.</summary>
    public Wait GetAwaiter() => Wait.While(() => IsRunning);

    internal void Postpone(float seconds)
    {
        _delay += seconds;
        Rewind();
    }

    /// <summary>Takes back what a tween without duration did when it was made, because its turn has not come yet.</summary>
    internal abstract void Rewind();

    /// <summary>Moves on in time, and returns the seconds left over when the tween ended; none while it goes on.</summary>
    internal float? Advance(float seconds)
    {
        if (!IsRunning)
        {
            Stop();
            return seconds;
        }

        var waited = Math.Min(_delay, seconds);
        _delay -= waited;
        if (_delay > 0f || Play(seconds - waited) is not { } spare)
            return null;

        // The last step may have run game code that stopped this tween.
        if (!_isOver)
        {
            _isOver = true;
            if (Completed is { } completed)
                Log.Guard(completed);
        }

        return spare;
    }

    /// <inheritdoc cref="Advance"/>
    private protected abstract float? Play(float seconds);

    private protected virtual void OnStopped()
    {
    }
}
