namespace Tarnwick.Engine.Audio;

/// <summary>One sounding of a clip. The game's thread steers it and the output's thread follows.</summary>
public sealed class Playback(SoundClip clip, bool isLooping = false, float pitch = 1f)
{
    private volatile float _left;
    private volatile float _right;
    private volatile bool _isStopped;

    public SoundClip Clip { get; } = clip;
    public bool IsLooping { get; } = isLooping;

    /// <summary>The speed of play: 2 is an octave up and half as long.</summary>
    public float Pitch { get; } = pitch;

    /// <summary>How loud it is on the left (X) and on the right (Y).</summary>
    public Vector2 Gain
    {
        get => new(_left, _right);
        set => (_left, _right) = (value.X, value.Y);
    }

    /// <summary>True when it was cut short; one that reaches its end is not stopped.</summary>
    public bool IsStopped => _isStopped;

    public void Stop() => _isStopped = true;
}
