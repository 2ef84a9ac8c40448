using System.Runtime.InteropServices;

namespace Tarnwick.Desktop.Rendering.Gpu;

internal static unsafe class DriverHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Linux's software renderer allocates and frees megabytes in each frame. Left alone, the C library hands them back to
    /// the system every time, and fetching them again costs a third of a busy frame.
    /// </summary>
    public static void KeepBetweenFrames()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var tune))
            return;

        ((delegate* unmanaged<int, int, int>)tune)(TrimThreshold, 32 * Megabyte);
        ((delegate* unmanaged<int, int, int>)tune)(MapThreshold, 4 * Megabyte);
    }
}
