using System.Collections.Immutable;
using Tarnwick.Engine.Animation.Posing;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Tweens;
using Key = (float At, float X, float Y, float Z);

namespace Tarnwick.Engine.Animation;

/// <summary>
/// A movement of the joints of a model, each a descendant found by name, or <see cref="Self"/>. Values are relative to the
/// pose in which the model was built, so one clip fits every build; times are fractions of the clip's length.
/// </summary>
/// <example><c>Clip.Once("Nod", 0.6f).Turn("Head", (0, 0, 0, 0), (0.4f, 25, 0, 0), (1, 0, 0, 0))</c></example>
public sealed class Clip : Motion
{
    /// <summary>The joint name of the very object that plays the clip.</summary>
    public const string Self = "";

    private Clip(string name, float length, bool isLooping, ImmutableArray<Track> tracks, ImmutableArray<(string, float)> cues)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Name, Length, IsLooping, Tracks, Cues) = (name, length, isLooping, tracks, cues);
    }

    /// <summary>Moves nothing. In an upper layer it lets the layers below show.</summary>
    public static Clip Rest { get; } = Pose(nameof(Rest));

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool IsLooping { get; }

    internal ImmutableArray<Track> Tracks { get; }
    internal ImmutableArray<(string Name, float At)> Cues { get; }
    internal override Clip Main => this;

    /// <summary>A clip that holds its last pose when it is over.</summary>
    public static Clip Once(string name, float seconds) => new(name, seconds, false, [], []);

    public static Clip Loop(string name, float seconds) => new(name, seconds, true, [], []);

    /// <summary>A clip that stands still, with one key a joint: the fade into it is the movement.</summary>
    public static Clip Pose(string name) => Once(name, 1f / Track.SamplesPerSecond);

    /// <summary>Turns a joint smoothly through keys of pitch, yaw and roll in degrees.</summary>
    public Clip Turn(string joint, params Key[] keys) => Turn(joint, Through(keys));

    /// <summary>Turns a joint by a formula of the time, which runs from 0 to 1.</summary>
    public Clip Turn(string joint, Func<float, Vector3> degrees) =>
        With(joint, Aspect.Rotation, t => Quaternion.FromEuler(degrees(t)).AsVector4());

    /// <summary>Shifts a joint, in its parent's space.</summary>
    public Clip Move(string joint, params Key[] keys) => Move(joint, Through(keys));

    /// <inheritdoc cref="Move(string, Key[])"/>
    public Clip Move(string joint, Func<float, Vector3> offset) => With(joint, Aspect.Position, t => new(offset(t), 0f));

    /// <summary>Multiplies a joint's scale.</summary>
    public Clip Scale(string joint, params Key[] keys) => Scale(joint, Through(keys));

    /// <inheritdoc cref="Scale(string, Key[])"/>
    public Clip Scale(string joint, Func<float, Vector3> factor) => With(joint, Aspect.Scale, t => new(factor(t), 0f));

    /// <summary>Sets the alpha of a part of the interface, which is 1 at rest.</summary>
    public Clip Fade(string joint, params (float At, float Alpha)[] keys)
    {
        var alpha = Curve.Smooth(keys);
        return With(joint, Aspect.Alpha, t => new(alpha.Evaluate(t)));
    }

    /// <summary>Swings a joint by <paramref name="degrees"/> to either side of <paramref name="around"/>.</summary>
    /// <param name="phase">How much of a swing it is ahead: 0.5 for the other leg.</param>
    public Clip Swing(string joint, Vector3 degrees, float phase = 0f, int times = 1, Vector3 around = default) =>
        Turn(joint, t => around + degrees * MathF.Sin((t * times + phase) * MathF.Tau));

    /// <summary>Turns a joint at an even pace, by <paramref name="degrees"/> in all.</summary>
    public Clip Spin(string joint, Vector3 degrees) => Turn(joint, t => degrees * t);

    /// <summary>Has <see cref="ClipDriver.Cued"/> raised whenever the clip passes that moment, such as a footfall.</summary>
    public Clip Cue(string name, float at) => new(Name, Length, IsLooping, Tracks, Cues.Add((name, at)));

    /// <summary>The same movement at another pace and under another name, to be added to or to have joints replaced.</summary>
    public Clip Variant(string name, float seconds) => new(name, seconds, IsLooping, Tracks, Cues);

    private static Func<float, Vector3> Through(Key[] keys)
    {
        var (x, y, z) = (Axis(key => key.X), Axis(key => key.Y), Axis(key => key.Z));
        return t => new(x.Evaluate(t), y.Evaluate(t), z.Evaluate(t));

        Curve Axis(Func<Key, float> value) => Curve.Smooth([.. keys.Select(key => (key.At, value(key)))]);
    }

    private Clip With(string joint, Aspect aspect, Func<float, Vector4> value)
    {
        var others = Tracks.RemoveAll(track => track.Joint == joint && track.Aspect == aspect);
        return new(Name, Length, IsLooping, others.Add(new(joint, aspect, Length, value)), Cues);
    }
}
