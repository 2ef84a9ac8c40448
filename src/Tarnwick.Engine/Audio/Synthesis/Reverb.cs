namespace Tarnwick.Engine.Audio.Synthesis;

/// <summary>A room's echo: the sound is smeared, then circles through four delays that feed one another and dull it.</summary>
internal sealed class Reverb
{
    private const float Smear = 0.6f;
    private const float Brightness = 0.4f;

    // Keeps a dying echo out of the range of vanishing numbers, where arithmetic is very slow.
    private const float Floor = 1e-15f;

    // Prime lengths, so that no two echoes keep falling together.
    private readonly Delay[] _smears = [new(229), new(557), new(907)];
    private readonly Delay _a = new(1789), _b = new(2311), _c = new(2897), _d = new(3559);
    private readonly Vector4 _feedback;
    private Vector4 _dulled;

    /// <param name="seconds">How long the echo takes to die away.</param>
    public Reverb(float seconds)
    {
        var lengths = new Vector4(_a.Length, _b.Length, _c.Length, _d.Length);
        _feedback = Vector4.Exp(lengths * MathF.Log(0.001f) / SoundClip.FramesIn(seconds));
    }

    /// <summary>Takes one sample and returns the echo alone, in stereo.</summary>
    public Vector2 Next(float input)
    {
        input += Floor;
        foreach (var smear in _smears)
        {
            var delayed = smear.Oldest;
            var fed = input + Smear * delayed;
            smear.Push(fed);
            input = delayed - Smear * fed;
        }

        _dulled += (new Vector4(_a.Oldest, _b.Oldest, _c.Oldest, _d.Oldest) * _feedback - _dulled) * Brightness;
        var mixed = _dulled + new Vector4(input - Vector4.Sum(_dulled) / 2f);
        _a.Push(mixed.Y);
        _b.Push(mixed.Z);
        _c.Push(mixed.W);
        _d.Push(mixed.X);
        return new(_dulled.X - _dulled.Z, _dulled.Y - _dulled.W);
    }

    private sealed class Delay(int length)
    {
        private readonly float[] _samples = new float[length];
        private int _position;

        public int Length => _samples.Length;
        public float Oldest => _samples[_position];

        public void Push(float sample)
        {
            _samples[_position] = sample;
            if (++_position == _samples.Length)
                _position = 0;
        }
    }
}
