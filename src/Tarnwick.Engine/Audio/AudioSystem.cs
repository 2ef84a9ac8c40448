using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Audio;

/// <summary>Keeps every playing <see cref="Voice"/> as loud as its volume and its place make it.</summary>
public sealed class AudioSystem
{
    private readonly ISoundOutput _output;

    internal AudioSystem(FrameLoop loop, ISoundOutput output)
    {
        _output = output;
        loop.Add(FramePhase.Audio, SteerVoices);
    }

    /// <summary>The object that hears. Without one, sounds that are placed in the world are silent.</summary>
    public SceneObject? Listener { get; set; }

    internal List<Voice> Voices { get; } = [];

    /// <summary>Has clips made in the background, so that their first play is not late.</summary>
    public void Prepare(IEnumerable<SoundClip> clips) => _output.Prepare([.. clips]);

    private void SteerVoices()
    {
        foreach (var voice in Voices)
            voice.Steer(Listener);
    }
}
