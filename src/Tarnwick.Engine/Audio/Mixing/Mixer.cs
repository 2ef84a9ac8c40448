using System.Collections.Concurrent;

namespace Tarnwick.Engine.Audio.Mixing;

/// <summary>
/// Sums playbacks into one stream that never clicks and never passes its ceiling. Any thread may add to it; one thread mixes.
/// </summary>
/// <param name="ceiling">The highest sample that leaves it.</param>
/// <param name="fadeSeconds">How long a stop takes to fall silent.</param>
public sealed class Mixer(float ceiling, float fadeSeconds)
{
    /// <summary>Gains and the limiter are steered once in this many frames, and glide in between.</summary>
    public const int BlockFrames = 128;

    private readonly ConcurrentQueue<Playback> _arrivals = new();
    private readonly List<MixerChannel> _channels = [];
    private readonly Limiter _limiter = new(ceiling);
    private readonly float _fadePerBlock = BlockFrames / (fadeSeconds * SoundClip.SampleRate);

    public void Add(Playback playback) => _arrivals.Enqueue(playback);

    /// <summary>Fills a whole number of blocks with what is heard next.</summary>
    public void Mix(Span<Vector2> frames)
    {
        while (_arrivals.TryDequeue(out var playback))
            _channels.Add(new(playback, _fadePerBlock));

        frames.Clear();
        for (var start = 0; start < frames.Length; start += BlockFrames)
        {
            var block = frames.Slice(start, BlockFrames);
            for (var i = _channels.Count - 1; i >= 0; i--)
            {
                if (!_channels[i].AddTo(block))
                    _channels.RemoveAt(i);
            }

            _limiter.Apply(block);
        }
    }
}
