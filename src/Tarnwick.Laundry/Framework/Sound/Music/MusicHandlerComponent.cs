/*
 * Gives subclasses a simple way to play, stop and query music through a node of their own.
 * Construct fetches that node and has to run before Init, where subclasses start their music.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Diagnostics;
using Tarnwick.Laundry.Framework.Sound.Cues;

namespace Tarnwick.Laundry.Framework.Sound.Music;

/// <summary>Decides what music a scene plays. The <see cref="MusicInstaller"/> makes and starts it.</summary>
public abstract class MusicHandlerComponent : Component
{
    private MusicNode? _musicNode;

    public Source<MusicEnum> Source { get; private set; }

    private MusicNode? Node
    {
        get
        {
            // Without a node each call logs an error and does nothing, and IsPlaying answers
            // false.
            if (_musicNode is null)
                this.LogError(ComponentSoundHandler.MissingNode);
            return _musicNode;
        }
    }

    [Inject]
    public void Construct(Source<MusicEnum> source)
    {
        Source = source;
        // The cast gives null when the source makes another kind of node, which then counts as a
        // missing node.
        _musicNode = source.GetOrCreateNode(this) as MusicNode;
    }

    public virtual void Init()
    {
    }

    public void Play(MusicEnum music) => Node?.Play(music);

    public void Stop(MusicEnum music) => Node?.Stop(music);

    public bool IsPlaying(MusicEnum music) => Node?.IsPlaying(music) == true;
}
