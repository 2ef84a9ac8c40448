using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Audio;

/// <summary>Keeps every playing <see cref="Voice"/> as loud as its volume and its place make it.</summary>
public sealed class AudioSystem
{
    private readonly ISoundOutput _output;

    internal AudioSystem(FrameLoop loop, ISoundOutput output, int seed)
    {
        _output = output;
        Dice = new(seed);
        loop.Add(FramePhase.Audio, SteerVoices);
    }

    /// <summary>The object that hears. Without one, sounds that are placed in the world are silent.</summary>
    public SceneObject? Listener { get; set; }

    /// <summary>
    /// Draws for how sounds vary, such as a pitch that differs a little at each play. They are kept apart from the game's own
    /// generator, so that what is heard never changes what happens: a seeded day plays out the same whatever sounds in it.
    /// </summary>
    public Dice Dice { get; }

    internal List<Voice> Voices { get; } = [];

    /// <summary>Has clips made in the background, so that their first play is not late.</summary>
    public void Prepare(IEnumerable<SoundClip> clips) => _output.Prepare([.. clips]);

    private void SteerVoices()
    {
        foreach (var voice in Voices)
            voice.Steer(Listener);
    }
}
