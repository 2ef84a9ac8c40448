using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Audio;

/// <summary>
/// Plays one clip at a time from its object's place, in real time, so it goes on through a pause. Volume and place count
/// at once; clip, loop and pitch count from the next <see cref="Play"/>.
/// </summary>
public sealed class Voice : Component
{
    private const float LowestPitch = 0.05f;

    private Playback? _playback;
    private double _endsAt;

    public SoundClip? Clip { get; set; }
    public bool IsLooping { get; set; }
    public float Pitch { get; set => field = Math.Max(LowestPitch, value); } = 1f;
    public float Volume { get; set; } = 1f;

    /// <summary>From this far away a placed sound is no longer heard.</summary>
    public float MaxDistance { get; set; } = 500f;

    /// <summary>0 is heard alike everywhere, 1 is wholly placed in the world.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Told by the clock, not by the output.</summary>
    public bool IsPlaying => _playback is not null && Now < _endsAt;

    private static double Now => World.Current.Platform.Clock.Seconds;

    /// <summary>Starts the clip from its beginning. An inactive voice, or one without a clip, stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled)
            return;

        _playback = new(Clip, IsLooping, Pitch);
        _endsAt = IsLooping ? double.PositiveInfinity : Now + Clip.Seconds / Pitch;
        Steer(World.Current.Audio.Listener);
        World.Current.Platform.Sound.Play(_playback);
    }

    public void Stop()
    {
        // The output runs a little behind the clock: a sound that is over by the clock is left to ring out.
        if (IsPlaying)
            _playback?.Stop();
        _playback = null;
    }

    internal void Steer(SceneObject? listener)
    {
        if (!IsPlaying)
            return;

        var placed = SpatialBlend > 0f && listener is { IsDestroyed: false }
            ? Hearing.Gain(listener.DirectionToLocal(Owner.Position - listener.Position), MaxDistance)
            : Vector2.Zero;
        _playback?.Gain = Vector2.Lerp(Vector2.One, placed, SpatialBlend) * Volume;
    }

    protected override void OnEnabled() => World.Current.Audio.Voices.Add(this);

    protected override void OnDisabled()
    {
        Stop();
        World.Current.Audio.Voices.Remove(this);
    }
}
