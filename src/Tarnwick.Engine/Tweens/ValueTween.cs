using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Tweens;

/// <summary>
/// A tween of one value, which starts from whatever the value is when its turn comes. With no duration it shows its end
/// as soon as it is made, and completes with the next tween step.
/// </summary>
public sealed class ValueTween : Tween
{
    public const Ease DefaultEase = Ease.OutQuad;

    // Frame times are floats: without some slack, sixty sixtieths could fall just short of a second.
    private const double Slack = 1e-5;

    private readonly float _duration;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _show;
    private float? _shown;
    private Ease _ease = DefaultEase;
    private int? _laps = 1;
    private bool _isBackAndForth;
    private double _elapsed;

    /// <param name="begin">Notes where things stand, and returns what shows a progress from 0 (there) to 1 (the end).</param>
    internal ValueTween(SceneObject? target, float seconds, Func<Action<float>> begin)
        : base(target)
    {
        _duration = seconds > 0f ? seconds : 0f;
        _begin = begin;
        if (_duration == 0f)
            Show(1f);
    }

    public ValueTween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Plays it that many times in all; when <paramref name="backAndForth"/>, every second time backward.</summary>
    public ValueTween Repeated(int times, bool backAndForth = false)
    {
        (_laps, _isBackAndForth) = (Math.Max(1, times), backAndForth);
        return this;
    }

    /// <summary>Repeats the tween until it is stopped.</summary>
    public ValueTween Forever(bool backAndForth = false)
    {
        (_laps, _isBackAndForth) = (null, backAndForth);
        return this;
    }

    /// <summary>A tween from the value that <paramref name="read"/> gives when it begins.</summary>
    internal static ValueTween Toward<T>(
        SceneObject target, T end, float seconds, Func<T> read, Action<T> write, Func<T, T, float, T> mix) =>
        new(target, seconds, () =>
        {
            var start = read();
            return t => write(t == 1f ? end : mix(start, end, t));
        });

    internal override void Rewind()
    {
        _show?.Invoke(0f);
        (_show, _shown) = (null, null);
    }

    private protected override float? Play(float seconds)
    {
        _elapsed += seconds;
        var length = (double)_duration * (_laps ?? 1);
        var isEndless = _laps is null && _duration > 0f && double.IsFinite(_elapsed);
        if (!isEndless && _elapsed >= length - Slack)
        {
            Show(_isBackAndForth && _laps % 2 == 0 ? 0f : 1f);
            return (float)Math.Max(0, _elapsed - length);
        }

        var laps = _elapsed / _duration;
        var fraction = (float)(laps % 1);
        Show(_ease.Evaluate(_isBackAndForth && laps % 2 >= 1 ? 1f - fraction : fraction));
        return null;
    }

    private void Show(float progress)
    {
        if (progress == _shown)
            return;

        _shown = progress;
        (_show ??= _begin())(progress);
    }
}
