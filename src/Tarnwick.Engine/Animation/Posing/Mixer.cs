using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Animation.Posing;

/// <summary>One layer of a model's pose: the motion that plays, and those that are still fading out under it.</summary>
internal sealed class Mixer(float weight)
{
    private const float Imperceptible = 0.001f;

    private readonly List<Playback> _fading = [];
    private float _fadeSeconds;
    private float _fadeElapsed;
    private bool _isStale;

    public Playback? Current { get; private set; }

    public bool IsFading => _fadeElapsed < _fadeSeconds;

    public float Weight
    {
        get;
        set
        {
            _isStale |= field != value;
            field = value;
        }
    } = weight;

    private float Fade => IsFading ? Scalar.SmoothStep(0f, 1f, _fadeElapsed / _fadeSeconds) : 1f;

    /// <summary>Fades from the pose as it is now, even if that is itself half-way through a fade.</summary>
    public Playback Play(Motion motion, float fadeSeconds)
    {
        foreach (var playback in _fading)
            playback.WeightBeforeFade *= 1f - Fade;
        if (Current is { } last)
        {
            (last.WasReplaced, last.WeightBeforeFade) = (true, Fade);
            _fading.Add(last);
        }

        _fading.RemoveAll(static playback => playback.WeightBeforeFade < Imperceptible);
        (_fadeSeconds, _fadeElapsed, _isStale) = (fadeSeconds, 0f, true);
        return Current = new(motion);
    }

    /// <summary>Returns whether the layer's pose may have changed since the last call.</summary>
    public bool Advance(float delta, float speed, List<string> cues)
    {
        var hasChanged = _isStale || (delta > 0f && (IsFading || Current?.IsMoving == true));
        _isStale = false;
        _fadeElapsed += delta;
        if (!IsFading)
            _fading.Clear();

        foreach (var playback in _fading)
            playback.Advance(delta, speed, cues);
        Current?.Advance(delta, speed, cues);
        return hasChanged;
    }

    public void AddTo(Rig rig)
    {
        if (Current is null || Weight <= 0f)
            return;

        var fade = Fade;
        foreach (var playback in _fading)
            playback.AddTo(rig, Weight * (1f - fade) * playback.WeightBeforeFade);
        Current.AddTo(rig, Weight * fade);
        rig.CloseLayer();
    }
}
