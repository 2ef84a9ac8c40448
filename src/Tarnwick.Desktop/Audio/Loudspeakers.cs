using System.Threading;
using Tarnwick.Engine.Audio;
using Tarnwick.Engine.Audio.Mixing;
using Tarnwick.Engine.Logging;

namespace Tarnwick.Desktop.Audio;

/// <summary>
/// The real sound output. The device is opened and fed on a thread of its own, so the launch does not wait for it and a slow
/// frame does not starve it. With no device, whatever is played is dropped.
/// </summary>
internal sealed class Loudspeakers(ILogOutput log) : ISoundOutput, IDisposable
{
    // Effects must answer at once. Music and ambience may lag, so their buffer can outlast a long garbage collection.
    private const int EffectsBufferFrames = 1024;
    private const int MusicBufferFrames = 4096;

    // The device adds the two streams up.
    private readonly SoundMix _mix = new();
    private Thread? _feeder;
    private volatile bool _isOver;

    public void Prepare(IReadOnlyList<SoundClip> clips)
    {
        OpenOnce();
        ThreadPool.QueueUserWorkItem(_ =>
        {
            foreach (var clip in clips.TakeWhile(_ => !_isOver))
                clip.Prepare();
        });
    }

    public void Play(Playback playback)
    {
        if (_isOver)
            return;

        OpenOnce();
        if (!playback.Clip.IsReady)
            Prepare([playback.Clip]);
        _mix.Add(playback);
    }

    public void Dispose()
    {
        _isOver = true;
        _feeder?.Join(TimeSpan.FromSeconds(1));
    }

    private void OpenOnce()
    {
        if (_feeder is not null)
            return;

        _feeder = new(Run) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.Highest };
        _feeder.Start();
    }

    private void Run()
    {
        using var device = SoundDevice.Open();
        if (device is null)
        {
            _isOver = true;
            log.Write(LogLevel.Info, "There is no sound device; the game plays silently.", null);
            return;
        }

        using var effects = new DeviceStream(_mix.Effects, Math.Max(EffectsBufferFrames, device.PeriodFrames));
        using var music = new DeviceStream(_mix.Music, Math.Max(MusicBufferFrames, device.PeriodFrames));
        while (!_isOver)
        {
            effects.Refill();
            music.Refill();
            Thread.Sleep(2);
        }

        SoundDevice.FadeOut();
    }
}
