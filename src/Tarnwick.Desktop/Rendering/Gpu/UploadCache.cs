/*
 * Maps each source to its upload and the frame it was last asked for. The indexer uploads on a
 * miss and stamps the current frame; EndFrame counts frames and at intervals hands stale uploads
 * to free.
 */
using System.Runtime.InteropServices;

namespace Tarnwick.Desktop.Rendering.Gpu;

/// <summary>Uploads things to the graphics card when they are first drawn, and frees those not drawn for a while.</summary>
internal sealed class UploadCache<TSource, TUpload>(Func<TSource, TUpload> upload, Action<TUpload> free) : IDisposable
    where TSource : class
{
    private const int FramesKept = 1800;

    private readonly Dictionary<TSource, (TUpload Upload, int LastUsed)> _entries = [];
    private int _frame;

    public TUpload this[TSource source]
    {
        get
        {
            // The reference points into the dictionary's own storage, so upload must not add to
            // this cache while it runs.
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, source, out var isUploaded);
            entry = (isUploaded ? entry.Upload : upload(source), _frame);
            return entry.Upload;
        }
    }

    public void EndFrame()
    {
        // With a sweep every 1800 frames, an entry last used in frame 1799 goes at 3600, but one
        // from frame 1800 stays until 5400.
        if (++_frame % FramesKept == 0)
            FreeUnusedSince(_frame - FramesKept);
    }

    public void Dispose() => FreeUnusedSince(int.MaxValue);

    private void FreeUnusedSince(int frame)
    {
        foreach (var (source, entry) in _entries)
        {
            if (entry.LastUsed < frame && _entries.Remove(source))
                free(entry.Upload);
        }
    }
}
