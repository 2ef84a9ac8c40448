using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading;
using Raylib_cs;

namespace Tarnwick.Desktop.Audio;

/// <summary>The machine's default sound device, open and known to be running.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int FadeSteps = 8;

    // Native callbacks cannot reach an instance. There is one device to a process.
    private static volatile int _periodFrames;

    private SoundDevice()
    {
    }

    /// <summary>How many frames the device takes at a time. A shorter buffer would be padded with silence.</summary>
    public int PeriodFrames { get; } = _periodFrames;

    public static SoundDevice? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;

        Raylib.AttachAudioMixedProcessor(&NotePeriod);
        var isRunning = SpinWait.SpinUntil(() => _periodFrames > 0, TimeSpan.FromSeconds(5));
        Raylib.DetachAudioMixedProcessor(&NotePeriod);
        if (isRunning)
            return new();

        Raylib.CloseAudioDevice();
        return null;
    }

    /// <summary>Closing in the middle of a note would pop.</summary>
    public static void FadeOut()
    {
        for (var step = FadeSteps - 1; step >= 0; step--)
        {
            Raylib.SetMasterVolume(step * step / (float)(FadeSteps * FadeSteps));
            Thread.Sleep(10);
        }
    }

    public void Dispose() => Raylib.CloseAudioDevice();

    // ALSA prints every card it fails to find to standard error, unless it is given somewhere else to complain to.
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void NotePeriod(void* samples, uint frames) => _periodFrames = (int)frames;
}
