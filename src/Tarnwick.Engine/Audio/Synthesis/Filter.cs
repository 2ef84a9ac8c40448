namespace Tarnwick.Engine.Audio.Synthesis;

/// <summary>A resonant two-pole filter that stays stable while it is retuned.</summary>
internal struct Filter
{
    private float _step;
    private float _damping;
    private float _scale;
    private float _bandState;
    private float _lowState;

    /// <param name="sharpness">The frequency over the width of the band: 1 is broad, 10 rings.</param>
    public void Tune(float hertz, float sharpness)
    {
        _step = MathF.Tan(MathF.PI * hertz / SoundClip.SampleRate);
        _damping = 1f / sharpness;
        _scale = 1f / (1f + _step * (_step + _damping));
    }

    public float LowPass(float input)
    {
        Advance(input, out var low);
        return low;
    }

    public float BandPass(float input) => Advance(input, out _) * _damping;

    private float Advance(float input, out float low)
    {
        var band = _scale * (_bandState + _step * (input - _lowState));
        low = _lowState + _step * band;
        _bandState = 2f * band - _bandState;
        _lowState = 2f * low - _lowState;
        return band;
    }
}
