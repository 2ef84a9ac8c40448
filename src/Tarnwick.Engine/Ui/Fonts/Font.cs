using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Ui.Fonts;

/// <summary>One of the embedded TrueType fonts, read in place and on demand. Measures are in ems.</summary>
internal sealed class Font
{
    public const int MissingGlyph = 0;

    private readonly Dictionary<string, FontBytes> _tables = [];
    private readonly FontBytes _characters;
    private readonly FontBytes _metrics;
    private readonly int _metricsCount;
    private readonly Kerning? _kerning;

    private Font(string resource)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(resource) ?? throw new FileNotFoundException(resource);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);

        var file = new FontBytes(bytes);
        for (var i = 0; i < file.U16(4); i++)
            _tables[file.Tag(12 + 16 * i)] = file.At(file.I32(20 + 16 * i));

        Unit = 1f / _tables["head"].U16(18);
        (_metrics, _metricsCount) = (_tables["hmtx"], _tables["hhea"].U16(34));
        _characters = FindSegmentMap(_tables["cmap"]);
        _kerning = _tables.TryGetValue("GPOS", out var positioning) ? new(positioning) : null;
    }

    public static Font Regular { get; } = new("Fonts.Regular");
    public static Font Bold { get; } = new("Fonts.Bold");
    public static Font Icons { get; } = new("Fonts.Icons");

    /// <summary>The size in ems of one of the file's own units.</summary>
    public float Unit { get; }

    public int GlyphOf(int codePoint)
    {
        // Four parallel arrays describe the segments: last character, first character, delta, and offset into a glyph list.
        var arraySize = _characters.U16(6);
        var firsts = _characters.At(16 + arraySize);
        var at = 2 * firsts.Floor(codePoint, arraySize / 2, 2);
        if (at < 0 || codePoint > _characters.U16(14 + at))
            return MissingGlyph;

        var (delta, list) = (firsts.U16(arraySize + at), firsts.At(2 * arraySize + at));
        var glyph = list.U16(0) == 0 ? codePoint : list.Follow(0).U16(2 * (codePoint - firsts.U16(at)));
        return glyph == MissingGlyph ? MissingGlyph : (glyph + delta) & 0xFFFF;
    }

    public float Advance(int glyph) => _metrics.U16(4 * Math.Min(glyph, _metricsCount - 1)) * Unit;

    public float Kerning(int left, int right) => (_kerning?.Between(left, right) ?? 0) * Unit;

    /// <summary>The box around the glyph's ink, from its origin on the baseline.</summary>
    public Rect Bounds(int glyph) => Outline(glyph) is { } outline
        ? new(new Vector2(outline.I16(2), outline.I16(4)) * Unit, new Vector2(outline.I16(6), outline.I16(8)) * Unit)
        : default;

    /// <summary>None for a glyph without ink.</summary>
    public FontBytes? Outline(int glyph)
    {
        var places = _tables["loca"];
        var (start, end) = _tables["head"].U16(50) == 0
            ? (2 * places.U16(2 * glyph), 2 * places.U16(2 * glyph + 2))
            : (places.I32(4 * glyph), places.I32(4 * glyph + 4));
        return end > start ? _tables["glyf"].At(start) : null;
    }

    private static FontBytes FindSegmentMap(FontBytes maps) =>
        Enumerable.Range(0, maps.U16(2)).Select(i => maps.At(maps.I32(8 + 8 * i))).First(map => map.U16(0) == 4);
}
