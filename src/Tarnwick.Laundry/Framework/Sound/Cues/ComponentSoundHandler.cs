using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Diagnostics;

namespace Tarnwick.Laundry.Framework.Sound.Cues;

/// <summary>The base of the components that give one object its sounds.</summary>
public abstract class ComponentSoundHandler : Component
{
    internal const string MissingNode = "Sound node does not exist. Object must injected";

    private ISoundNode? _sourceNode;

    /// <summary>Whether a sound played with an origin comes from there.</summary>
    public bool IsLocalSpace { get; init; }

    [Inject]
    public void Construct(Source<SoundEnum> source) => _sourceNode = source.GetSoundNode(this);

    public void Play(SoundEnum soundEnum)
    {
        if (_sourceNode is null)
            this.LogError(MissingNode);
        else
            _sourceNode.Play(soundEnum);
    }

    public void Play(Vector3 origin, SoundEnum soundEnum)
    {
        if (IsLocalSpace)
            _sourceNode?.PlayLocal(origin, soundEnum);
        else
            Play(soundEnum);
    }

    public void Stop(SoundEnum sound) => _sourceNode?.Stop(sound);
}
