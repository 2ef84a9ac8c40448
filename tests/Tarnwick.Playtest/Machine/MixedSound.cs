using Tarnwick.Engine.Audio;
using Tarnwick.Engine.Audio.Mixing;

namespace Tarnwick.Playtest.Machine;

/// <summary>
/// Loudspeakers that mix what they are given as the real ones do, in step with a clock, and keep the stream that would be
/// heard. Clips are made at once, so that nothing starts late.
/// </summary>
public sealed class MixedSound(SteppedClock clock) : ISoundOutput
{
    private readonly SoundMix _mix = new();
    private readonly Vector2[] _effects = new Vector2[Mixer.BlockFrames];
    private readonly Vector2[] _music = new Vector2[Mixer.BlockFrames];
    private long _heardFrames;

    /// <summary>Every frame heard so far, left and right, in full scale from -1 to 1.</summary>
    public List<Vector2> Frames { get; } = [];

    public double Seconds => Frames.Count / (double)SoundClip.SampleRate;

    /// <summary>The loudest sample of either side.</summary>
    public float Peak => Frames.Count == 0 ? 0f : Frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));

    /// <summary>The root mean square of both sides together.</summary>
    public float Rms => Frames.Count == 0 ? 0f
        : (float)Math.Sqrt(Frames.Sum(frame => (double)frame.X * frame.X + (double)frame.Y * frame.Y) / (2.0 * Frames.Count));

    public void Prepare(IReadOnlyList<SoundClip> clips)
    {
        foreach (var clip in clips.Where(clip => !clip.IsReady))
            clip.Prepare();
    }

    public void Play(Playback playback)
    {
        Prepare([playback.Clip]);
        _mix.Add(playback);
    }

    /// <summary>Mixes the whole blocks that the clock has reached since the last call.</summary>
    public void CatchUp()
    {
        var due = (long)(clock.Seconds * SoundClip.SampleRate);
        for (; _heardFrames + Mixer.BlockFrames <= due; _heardFrames += Mixer.BlockFrames)
        {
            _mix.Effects.Mix(_effects);
            _mix.Music.Mix(_music);
            for (var i = 0; i < Mixer.BlockFrames; i++)
                Frames.Add(_effects[i] + _music[i]);
        }
    }

    /// <summary>Saves what was heard as a 16-bit stereo wave file.</summary>
    public void SaveWave(string path)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = Frames.Count * 4;
        writer.Write("RIFF"u8);
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)2);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * 4);
        writer.Write((short)4);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var frame in Frames)
        {
            writer.Write(ToSample(frame.X));
            writer.Write(ToSample(frame.Y));
        }
    }

    private static short ToSample(float value) => (short)Math.Round(Math.Clamp(value, -1f, 1f) * short.MaxValue);
}
