namespace Tarnwick.Engine.Audio;

/// <summary>The loudspeakers. The engine never asks them anything, so a game runs the same with none.</summary>
public interface ISoundOutput
{
    /// <summary>Says that these clips may be played soon. Returns at once.</summary>
    void Prepare(IReadOnlyList<SoundClip> clips);

    /// <summary>Begins to sound a playback, and follows its gain until it ends or is stopped. Returns at once.</summary>
    void Play(Playback playback);
}
