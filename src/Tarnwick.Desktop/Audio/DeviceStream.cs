using Raylib_cs;
using Tarnwick.Engine.Audio;
using Tarnwick.Engine.Audio.Mixing;

namespace Tarnwick.Desktop.Audio;

/// <summary>
/// Carries one mixer to the device through two buffers that take turns. They are filled ahead, not on the device's own thread,
/// where a garbage collection would stop the sound.
/// </summary>
internal sealed class DeviceStream : IDisposable
{
    /// <summary>What Raylib leaves of a stream that is panned to the middle.</summary>
    private const float CentreGain = 0.6875f;

    private readonly Mixer _mixer;
    private readonly Vector2[] _frames;
    private readonly AudioStream _stream;

    public DeviceStream(Mixer mixer, int leastFrames)
    {
        _mixer = mixer;
        _frames = new Vector2[(leastFrames + Mixer.BlockFrames - 1) / Mixer.BlockFrames * Mixer.BlockFrames];
        Raylib.SetAudioStreamBufferSizeDefault(_frames.Length);
        _stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamVolume(_stream, 1f / CentreGain);
        Raylib.PlayAudioStream(_stream);
    }

    public unsafe void Refill()
    {
        if (!Raylib.IsAudioStreamProcessed(_stream))
            return;

        _mixer.Mix(_frames);
        fixed (Vector2* frames = _frames)
            Raylib.UpdateAudioStream(_stream, frames, _frames.Length);
    }

    public void Dispose() => Raylib.UnloadAudioStream(_stream);
}
