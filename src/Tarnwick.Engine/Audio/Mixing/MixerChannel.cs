namespace Tarnwick.Engine.Audio.Mixing;

/// <summary>One playback inside a mixer: reads its clip at its pitch and glides after its gain.</summary>
internal sealed class MixerChannel(Playback playback, float fadePerBlock)
{
    /// <summary>The share of the way to a new gain that one block goes: most of it in about two game frames.</summary>
    private const float Glide = 0.15f;

    private readonly Vector2[] _buffer = new Vector2[Mixer.BlockFrames];
    private IClipReader? _reader;
    private int _buffered;
    private int _taken;
    private bool _isExhausted;

    private Vector2 _earlier;
    private Vector2 _later;
    private float _between;

    private Vector2 _gain;
    private float _fade = 1f;

    /// <summary>Adds the next block, and tells whether there is more to come.</summary>
    public bool AddTo(Span<Vector2> block)
    {
        if (_reader is null)
        {
            // A clip that is still being made starts late rather than hold up everything else.
            if (playback.IsStopped || !playback.Clip.IsReady)
                return !playback.IsStopped;

            _reader = playback.Clip.Open();

            // A one-shot opens with its own attack, which must stay crisp. A loop is cut from the middle of a sound.
            _gain = playback.IsLooping ? Vector2.Zero : playback.Gain;
        }

        var gain = _gain * _fade;
        _gain = Vector2.Lerp(_gain, playback.Gain, Glide);
        if (Vector2.DistanceSquared(_gain, playback.Gain) < 1e-10f)
            _gain = playback.Gain;
        if (playback.IsStopped)
            _fade = Math.Max(0f, _fade - fadePerBlock);

        var step = (_gain * _fade - gain) / block.Length;
        var pitch = playback.Pitch;
        foreach (ref var frame in block)
        {
            for (_between += pitch; _between >= 1f; _between--)
                (_earlier, _later) = (_later, NextFrame());
            gain += step;
            frame += Vector2.Lerp(_earlier, _later, _between) * gain;
        }

        return _fade > 0f && !_isExhausted;
    }

    private Vector2 NextFrame()
    {
        if (_taken == _buffered)
        {
            (_taken, _buffered) = (0, _reader?.Read(_buffer) ?? 0);
            if (_buffered == 0 && playback.IsLooping)
                _buffered = (_reader = playback.Clip.Open()).Read(_buffer);
            _isExhausted = _buffered == 0;
        }

        return _isExhausted ? Vector2.Zero : _buffer[_taken++];
    }
}
