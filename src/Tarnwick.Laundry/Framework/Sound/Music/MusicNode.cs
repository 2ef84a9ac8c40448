/*
 * Forwards to the shared source and keeps no state, so Stop also ends a piece that another node
 * started.
 */
namespace Tarnwick.Laundry.Framework.Sound.Music;

public sealed class MusicNode(MusicSource source) : ISourceNode<MusicEnum>
{
    public void Play(MusicEnum value) => source.Play(value);

    public void Stop(MusicEnum value) => source.Stop(value);

    public bool IsPlaying(MusicEnum value) => source.IsPlaying(value);
}
