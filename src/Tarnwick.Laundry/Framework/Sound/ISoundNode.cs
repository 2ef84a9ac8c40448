namespace Tarnwick.Laundry.Framework.Sound;

/// <summary>One owner's way to make sound. A local play is that owner's, so that it can stop just its own.</summary>
public interface ISoundNode : ISourceNode<SoundEnum>
{
    void PlayLocal(Vector3 origin, SoundEnum soundEnum);

    void Stop(SoundEnum sound);
}
