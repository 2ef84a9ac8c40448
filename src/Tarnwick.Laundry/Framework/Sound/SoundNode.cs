/*
 * Passes itself as the owner of local plays, so that Stop finds its own voice first; a plain Play
 * has no owner.
 */
namespace Tarnwick.Laundry.Framework.Sound;

public sealed class SoundNode(SoundSource source) : ISoundNode
{
    public void Play(SoundEnum value) => source.Play(value);

    public void PlayLocal(Vector3 origin, SoundEnum soundEnum) => source.PlayFrom(origin, soundEnum, this);

    public void Stop(SoundEnum sound) => source.Stop(sound, this);
}
