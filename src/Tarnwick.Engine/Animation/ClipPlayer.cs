namespace Tarnwick.Engine.Animation;

/// <summary>Plays the clip that code asks for, fading from whatever played before.</summary>
public sealed class ClipPlayer : ClipDriver
{
    private readonly Dictionary<string, Clip> _clips;

    /// <param name="clips">The clips that can be asked for by name.</param>
    public ClipPlayer(params IEnumerable<Clip> clips)
    {
        _clips = clips.ToDictionary(clip => clip.Name);
        Begin();
    }

    /// <summary>The body's speed in metres a second, which a <see cref="WalkBlend"/> follows.</summary>
    public float Speed { get; set; }

    public Playback? Current => Layers[0].Current;

    private protected override float GroundSpeed => Speed;

    /// <summary>Starts a clip from its beginning. For an unknown name, nothing changes and none is returned.</summary>
    public Playback? Play(string name, float fadeSeconds = 0f) =>
        _clips.TryGetValue(name, out var clip) ? Play(clip, fadeSeconds) : null;

    /// <summary>Starts a motion from its beginning; only a walk that is playing already just carries on.</summary>
    public Playback Play(Motion motion, float fadeSeconds = 0f) =>
        motion is WalkBlend && Current?.Motion == motion ? Current : Layers[0].Play(motion, fadeSeconds);

    private protected override void Begin() => Layers.Add(new(1f));
}
