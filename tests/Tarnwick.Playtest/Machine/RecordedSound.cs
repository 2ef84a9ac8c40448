using Tarnwick.Engine.Audio;

namespace Tarnwick.Playtest.Machine;

/// <summary>Loudspeakers that only note what they were given. No clip is ever synthesised for them.</summary>
public sealed class RecordedSound : ISoundOutput
{
    /// <summary>Everything that was started, oldest first. Each shows its present gain and whether it was stopped.</summary>
    public List<Playback> Played { get; } = [];

    public void Prepare(IReadOnlyList<SoundClip> clips)
    {
    }

    public void Play(Playback playback) => Played.Add(playback);
}
