namespace Tarnwick.Engine.Audio.Synthesis;

/// <summary>One note of a <see cref="Timbre"/>, sample by sample.</summary>
internal sealed class RingingNote
{
    private const float HighestHertz = 16_000f;
    private const float Inaudible = 1e-4f;

    private readonly Quartet[] _quartets;
    private readonly float _attackFrames;
    private readonly float _releaseFrames;
    private readonly int _length;
    private int _age;

    /// <param name="hold">Seconds until it is let go.</param>
    public RingingNote(Timbre timbre, float hertz, float level, float hold)
    {
        (_attackFrames, _releaseFrames) = (SoundClip.FramesIn(timbre.Attack), SoundClip.FramesIn(timbre.Release));
        _quartets = new Quartet[(timbre.Overtones.Count + 3) / 4];
        var longest = 0f;
        for (var i = 0; i < timbre.Overtones.Count; i++)
        {
            var (ratio, share, decay) = timbre.Overtones[i];
            if (hertz * ratio > HighestHertz)
                continue;

            var (sin, cos) = MathF.SinCos(MathF.Tau * hertz * ratio / SoundClip.SampleRate);
            var shrink = MathF.Pow(0.001f, 1f / SoundClip.FramesIn(decay));
            ref var quartet = ref _quartets[i / 4];
            (quartet.X[i % 4], quartet.Cos[i % 4], quartet.Sin[i % 4]) = (level * share, cos * shrink, sin * shrink);
            longest = Math.Max(longest, decay);
        }

        _length = SoundClip.FramesIn(Math.Min(hold, longest) + timbre.Release);
    }

    public int FramesLeft => _length - _age;

    /// <summary>Writes the next samples: a short block, and no more than <see cref="FramesLeft"/>.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        foreach (ref var quartet in _quartets.AsSpan())
            quartet.AddTo(samples);

        if (_age < _attackFrames || FramesLeft - samples.Length < _releaseFrames)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                var strength = Math.Min(1f, Math.Min((_age + i) / _attackFrames, (FramesLeft - i) / _releaseFrames));
                samples[i] *= strength * strength * (3f - 2f * strength);
            }
        }

        _age += samples.Length;
    }

    // A dying tone is a point that turns and shrinks a little with every sample: no sines to work out, and four at a time.
    private struct Quartet
    {
        public Vector4 X, Y, Cos, Sin;

        public void AddTo(Span<float> samples)
        {
            // Tones that have died are zeroed, because arithmetic on vanishing numbers is very slow.
            var isAlive = Vector4.GreaterThan(X * X + Y * Y, new(Inaudible * Inaudible));
            var (x, y, cos, sin) = (X & isAlive, Y & isAlive, Cos, Sin);
            if (x == Vector4.Zero && y == Vector4.Zero)
                return;

            foreach (ref var sample in samples)
            {
                (x, y) = (x * cos - y * sin, x * sin + y * cos);
                sample += Vector4.Sum(y);
            }

            (X, Y) = (x, y);
        }
    }
}
