using Tarnwick.Engine.Animation.Posing;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Animation;

/// <summary>One playing of a motion on one model. Awaiting it waits until it <see cref="IsFinished"/>.</summary>
public sealed class Playback
{
    // A body can start and stop within a frame; its legs take a sixth of a second to follow.
    private const float StrideChangePerSecond = 6f;

    private readonly Clip _clip;
    private readonly WalkBlend? _blend;
    private double _seconds;
    private double _walkSeconds;
    private float? _stride;

    internal Playback(Motion motion) => (Motion, _clip, _blend) = (motion, motion.Main, motion as WalkBlend);

    public Motion Motion { get; }

    /// <summary>How many times the clip has played through: 0.5 half-way, and past 1 from its end on.</summary>
    public float Progress => (float)(_seconds / _clip.Length);

    /// <summary>True once another motion has taken this one's place.</summary>
    public bool WasReplaced { get; internal set; }

    /// <summary>True once the clip has reached its end (a looping one, for the first time) or was replaced.</summary>
    public bool IsFinished => WasReplaced || Progress >= 1f;

    /// <summary>Its share of the pose when the fade now under way began.</summary>
    internal float WeightBeforeFade { get; set; }

    internal bool IsMoving => _blend is not null || _clip.IsLooping || Progress < 1f;

    public Wait GetAwaiter() => Wait.Until(() => IsFinished);

    /// <param name="cues">Receives the names of the cues passed.</param>
    internal void Advance(float delta, float speed, List<string> cues)
    {
        Advance(_clip, ref _seconds, delta, WasReplaced ? null : cues);
        if (_blend is null)
            return;

        var pace = speed / _blend.WalkSpeed;
        var stride = Scalar.Clamp01(pace);
        _stride = Scalar.MoveTowards(_stride ?? stride, stride, StrideChangePerSecond * delta);
        Advance(_blend.Walk, ref _walkSeconds, delta * Math.Max(1f, pace), WasReplaced || _stride < 0.5f ? null : cues);
    }

    internal void AddTo(Rig rig, float weight)
    {
        var stride = _stride ?? 0f;
        rig.Add(_clip, _seconds, weight * (1f - stride));
        if (_blend is not null)
            rig.Add(_blend.Walk, _walkSeconds, weight * stride);
    }

    private static void Advance(Clip clip, ref double seconds, float delta, List<string>? cues)
    {
        var before = seconds / clip.Length;
        seconds += delta;
        foreach (var (name, at) in clip.Cues)
        {
            // A cue at the very start counts as passed with the first step.
            var due = Math.Max(at, double.Epsilon);
            if (clip.IsLooping && before >= due)
                due += Math.Floor(before - due) + 1;
            if (before < due && due <= seconds / clip.Length)
                cues?.Add(name);
        }
    }
}
