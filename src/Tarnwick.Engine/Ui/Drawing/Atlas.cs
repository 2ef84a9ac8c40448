using System.Runtime.InteropServices;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Ui.Drawing;

/// <summary>
/// The one texture of the interface: every glyph, corner and picture at the size it is shown in, packed on shelves when first
/// needed. It grows taller as it fills, which moves nothing, and starts afresh when old sizes have piled up.
/// </summary>
public sealed class Atlas
{
    public const int Width = 2048;

    private const int CrowdedHeight = 4096;
    private const int PaintingsPerFrame = 3;
    private const int Gap = 1;

    private readonly Dictionary<StampKey, Stamp> _stamps = [];
    private readonly List<Shelf> _shelves = [];
    private uint[] _pixels = new uint[Width * 256];
    private int _top = Gap;
    private int _limit = CrowdedHeight;
    private long _paintingsSinceClear;
    private (int From, int To) _changedRows;

    public int Height => _pixels.Length / Width;

    /// <summary>Premultiplied RGBA, in rows from the bottom.</summary>
    public ReadOnlySpan<uint> Pixels => _pixels;

    /// <summary>The rows that have changed since the last call.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var (from, to) = _changedRows;
        _changedRows = default;
        return (from, to - from);
    }

    internal bool TryGet(in StampKey key, out Stamp stamp) => _stamps.TryGetValue(key, out stamp);

    /// <param name="origin">Where the stamp's lower left corner lies from the point that it is drawn at.</param>
    internal Stamp Add(in StampKey key, int width, int height, Vector2 origin, Func<int, int, uint> pixelAt)
    {
        var (left, bottom) = Reserve(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                _pixels[(bottom + y) * Width + left + x] = pixelAt(x, y);
        }

        NoteChange(bottom, bottom + height);
        return _stamps[key] = new(Rect.At(left, bottom, width, height), origin);
    }

    /// <summary>Only safe between two paintings, as it moves everything.</summary>
    internal void ClearIfCrowded()
    {
        _paintingsSinceClear++;
        if (_top <= _limit)
            return;

        // Full again at once: all of it is in use, and clearing every frame would only make the game crawl.
        if (_paintingsSinceClear <= PaintingsPerFrame)
            _limit = 2 * CrowdedHeight;
        _paintingsSinceClear = 0;
        Array.Clear(_pixels);
        _stamps.Clear();
        _shelves.Clear();
        NoteChange(0, _top);
        _top = Gap;
    }

    private (int Left, int Bottom) Reserve(int width, int height)
    {
        // Four shelf heights to an octave keep the shelves few and reasonably full.
        var step = Math.Max(8, (int)BitOperations.RoundUpToPowerOf2((uint)(height + Gap)) / 8);
        var shelfHeight = (height + Gap + step - 1) / step * step;
        foreach (ref var shelf in CollectionsMarshal.AsSpan(_shelves))
        {
            if (shelf.Height != shelfHeight || shelf.Used + width + Gap > Width)
                continue;

            shelf.Used += width + Gap;
            return (shelf.Used - width - Gap, shelf.Bottom);
        }

        _shelves.Add(new(_top, shelfHeight, Gap + width + Gap));
        _top += shelfHeight;
        while (_top > Height)
            Array.Resize(ref _pixels, 2 * _pixels.Length);
        return (Gap, _top - shelfHeight);
    }

    private void NoteChange(int from, int to) =>
        _changedRows = _changedRows == default ? (from, to) : (Math.Min(_changedRows.From, from), Math.Max(_changedRows.To, to));

    private record struct Shelf(int Bottom, int Height, int Used);
}

/// <summary>What a stamp shows: a font's glyph, a picture, or with no source a rounded corner. Measures are in pixels.</summary>
internal readonly record struct StampKey(
    object? Source, int Glyph, Vector2 Size, float Shift = 0f, float Band = 0f, int Blur = 0);

/// <summary>A place in the atlas.</summary>
internal readonly record struct Stamp(Rect Texels, Vector2 Origin);
