using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Audio.Synthesis;

/// <summary>
/// A short mono sound being built up in layers. Times are in seconds, and levels only count against one another. In a loop,
/// whatever runs past the end comes round to the start, so it has no seam.
/// </summary>
public sealed class Sketch
{
    /// <summary>Filters and envelopes move once in this many samples, which is too fine to hear.</summary>
    internal const int SteerFrames = 16;

    private const float Peak = 0.9f;
    private const float LongestFadeOut = 0.05f;
    private const float RoomSeconds = 0.6f;

    private readonly float[] _samples;
    private readonly bool _isLoop;

    internal Sketch(int frames, bool isLoop) => (_samples, _isLoop) = (new float[frames], isLoop);

    public float Seconds => _samples.Length / (float)SoundClip.SampleRate;

    /// <summary>The sketch's own random draws, the same on every run.</summary>
    public Dice Dice { get; } = new(1);

    /// <summary>One note, left to ring.</summary>
    public Sketch Strike(Timbre timbre, float hertz, float at = 0f, float level = 1f)
    {
        var note = new RingingNote(timbre, hertz, level, hold: Seconds);
        Span<float> block = stackalloc float[128];
        for (var frame = SoundClip.FramesIn(at); note.FramesLeft > 0;)
        {
            var samples = block[..Math.Min(block.Length, note.FramesLeft)];
            note.Read(samples);
            foreach (var sample in samples)
                Add(frame++, sample);
        }

        return this;
    }

    /// <summary>Named notes, such as "C5 E5 G5", one every <paramref name="gap"/> seconds.</summary>
    public Sketch Play(Timbre timbre, string notes, float gap = 0f, float at = 0f, float level = 1f)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Strike(timbre, Notes.Hertz(note), at + index * gap, level);
        return this;
    }

    /// <summary>A band of noise whose centre follows the sweep: air, water, cloth and scraping.</summary>
    /// <param name="sharpness">1 is a broad rush, 10 nearly whistles.</param>
    public Sketch Noise(Sweep sweep, float at = 0f, float level = 1f, float sharpness = 1f) =>
        Noise(sweep, at, level, sharpness, sweep.StrengthAt);

    /// <summary>A round tone that follows the sweep: thumps, bubbles and birds or, with some buzz, motors.</summary>
    public Sketch Tone(Sweep sweep, float at = 0f, float level = 1f, float buzz = 0f)
    {
        var (start, length, phase) = (SoundClip.FramesIn(at), SoundClip.FramesIn(sweep.Seconds), 0f);
        for (var i = 0; i < length; i++)
        {
            var progress = i / (float)length;
            phase = (phase + MathF.Tau * sweep.HertzAt(progress) / SoundClip.SampleRate) % MathF.Tau;
            Add(start + i, Wave(phase, buzz) * sweep.StrengthAt(progress) * level);
        }

        return this;
    }

    /// <summary>A steady tone all through a loop, tuned a hair so that it meets itself.</summary>
    public Sketch Hum(float hertz, float level = 1f, float buzz = 0f)
    {
        var cyclesPerFrame = Math.Round(hertz * Seconds) / _samples.Length;
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] += Wave((float)(i * cyclesPerFrame % 1.0) * MathF.Tau, buzz) * level;
        return this;
    }

    /// <summary>Steady noise all through a loop.</summary>
    public Sketch Rush(float hertz, float level = 1f, float sharpness = 1f)
    {
        // Two arches, half a loop apart, add up to constant power.
        Sweep whole = new(Seconds, hertz, hertz);
        return Noise(whole, 0f, level, sharpness, float.SinPi).Noise(whole, Seconds / 2f, level, sharpness, float.SinPi);
    }

    /// <summary>Does something <paramref name="count"/> times, each at a random moment of its own share of a stretch.</summary>
    public Sketch Scatter(int count, float from, float to, Action<float> layer)
    {
        for (var i = 0; i < count; i++)
            layer(float.Lerp(from, to, (i + Dice.Range(0f, 0.8f)) / count));
        return this;
    }

    /// <summary>Adds a small room's echo to everything so far. Not for loops.</summary>
    public Sketch Room(float level)
    {
        var reverb = new Reverb(RoomSeconds);
        foreach (ref var sample in _samples.AsSpan())
            sample += reverb.Next(sample).X * level;
        return this;
    }

    internal void Add(int frame, float sample)
    {
        if (_isLoop || frame < _samples.Length)
            _samples[frame % _samples.Length] += sample;
    }

    /// <summary>Lets a one-shot end in silence, and brings every sound to the same peak.</summary>
    internal float[] Finish()
    {
        var fade = _isLoop ? 0 : Math.Min(SoundClip.FramesIn(LongestFadeOut), _samples.Length / 4);
        for (var i = 0; i < fade; i++)
            _samples[^(i + 1)] *= Scalar.SmoothStep(0f, 1f, i / (float)fade);

        var gain = Peak / Math.Max(_samples.Max(), -_samples.Min());
        foreach (ref var sample in _samples.AsSpan())
            sample *= gain;
        return _samples;
    }

    // Bending the phase by the wave's own sine adds overtones that fall off smoothly.
    private static float Wave(float phase, float buzz) => MathF.Sin(phase + buzz * MathF.Sin(phase));

    private Sketch Noise(Sweep sweep, float at, float level, float sharpness, Func<float, float> strengthAt)
    {
        var (start, length) = (SoundClip.FramesIn(at), SoundClip.FramesIn(sweep.Seconds));
        Filter first = default, second = default;
        var gain = 0f;
        for (var i = 0; i < length; i++)
        {
            if (i % SteerFrames == 0)
            {
                var hertz = sweep.HertzAt(i / (float)length);
                first.Tune(hertz, sharpness);
                second.Tune(hertz, sharpness);

                // A narrow band lets little through. This makes a level as loud here as it is for a tone.
                gain = level * strengthAt(i / (float)length) * MathF.Sqrt(sharpness * SoundClip.SampleRate / 2f / hertz);
            }

            Add(start + i, second.BandPass(first.BandPass(Dice.Range(-1f, 1f))) * gain);
        }

        return this;
    }
}
