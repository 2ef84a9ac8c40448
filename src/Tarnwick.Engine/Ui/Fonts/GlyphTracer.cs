/*
 * Reads TrueType outline data and draws it as lines and quadratic curves in pixel space. Trace
 * sends a simple glyph to TraceContours and a composite one to TraceParts, which calls Trace again
 * for each component with a combined matrix. The rasteriser accumulates everything it is given, so
 * the components end up in one shape.
 */
namespace Tarnwick.Engine.Ui.Fonts;

/// <summary>Decodes a glyph's contours and feeds them to a <see cref="Rasteriser"/>.</summary>
internal static class GlyphTracer
{
    /// <summary>
    /// SameX and SameY depend on the short flags: with a short step they mean that the byte is
    /// positive, without one that the coordinate does not change.
    /// </summary>
    private const int OnCurve = 0x01, ShortX = 0x02, ShortY = 0x04, Repeats = 0x08, SameX = 0x10, SameY = 0x20;
    private const int WideOffsets = 0x01, OneScale = 0x08, MoreParts = 0x20, TwoScales = 0x40, FullMatrix = 0x80;

    public static void Trace(Font font, int glyph, Matrix3x2 toPixels, Rasteriser rasteriser)
    {
        if (font.Outline(glyph) is not { } outline)
            return;

        // A negative count marks a composite glyph, and zero draws nothing. The 10 bytes skipped
        // are this count and the four numbers of the bounding box.
        var contours = outline.I16(0);
        if (contours > 0)
            TraceContours(outline.At(10), contours, toPixels, rasteriser);
        else if (contours < 0)
            TraceParts(font, outline.At(10), toPixels, rasteriser);
    }

    /// <summary>An accented letter is other glyphs, each moved and perhaps scaled.</summary>
    private static void TraceParts(Font font, FontBytes part, Matrix3x2 toPixels, Rasteriser rasteriser)
    {
        // A component record holds flags, a glyph index and an offset of two words or two signed
        // bytes, so its scales begin at byte 8 or 6.
        var flags = part.U16(0);
        var (offset, scales) = (flags & WideOffsets) != 0
            ? (new Vector2(part.I16(4), part.I16(6)), part.At(8))
            : (new Vector2((sbyte)part.U8(4), (sbyte)part.U8(5)), part.At(6));
        var (placement, scaleCount) = (flags & (OneScale | TwoScales | FullMatrix)) switch
        {
            OneScale => (Matrix3x2.CreateScale(Scale(0)), 1),
            TwoScales => (Matrix3x2.CreateScale(Scale(0), Scale(1)), 2),
            FullMatrix => (new Matrix3x2(Scale(0), Scale(1), Scale(2), Scale(3), 0f, 0f), 4),
            _ => (Matrix3x2.Identity, 0),
        };

        // Set after the scale is built, so the component's own scale does not shrink its offset.
        // In the product below, placement applies before toPixels.
        placement.Translation = offset;
        Trace(font, part.U16(2), placement * toPixels, rasteriser);
        // The next record starts right after this one's scales: with word offsets and one scale, 8
        // + 2 = 10 bytes on.
        if ((flags & MoreParts) != 0)
            TraceParts(font, scales.At(2 * scaleCount), toPixels, rasteriser);

        // Scales are fixed-point with 14 fraction bits: a stored 8192 is 0.5.
        float Scale(int index) => scales.I16(2 * index) / 16384f;
    }

    private static void TraceContours(FontBytes data, int contours, Matrix3x2 toPixels, Rasteriser rasteriser)
    {
        // The contours are stored as the index of their last point, so the last entry plus one is
        // the number of points.
        var count = data.U16(2 * contours - 2) + 1;
        Span<byte> flags = stackalloc byte[count];
        Span<Vector2> points = stackalloc Vector2[count];

        // Steps over the end points, the two-byte instruction length and the instructions
        // themselves. From here, at must pass through all flags, then all x steps, then all y
        // steps, since none of these has a stored position.
        var at = 2 * contours + 2 + data.U16(2 * contours);
        for (var i = 0; i < count;)
        {
            var flag = data.U8(at++);
            // A repeat byte of 3 makes the flag serve 4 points.
            var run = (flag & Repeats) != 0 ? 1 + data.U8(at++) : 1;
            flags.Slice(i, run).Fill(flag);
            i += run;
        }

        // Steps are relative to the previous point, across contours too, so the running sum is not
        // reset at a contour's start.
        for (int i = 0, x = 0; i < count; i++)
            points[i].X = x += ReadStep(data, ref at, (flags[i] & ShortX) != 0, (flags[i] & SameX) != 0);
        for (int i = 0, y = 0; i < count; i++)
            points[i].Y = y += ReadStep(data, ref at, (flags[i] & ShortY) != 0, (flags[i] & SameY) != 0);
        foreach (ref var point in points)
            point = Vector2.Transform(point, toPixels);

        for (int contour = 0, start = 0; contour < contours; contour++)
        {
            var end = data.U16(2 * contour) + 1;
            TraceContour(points[start..end], flags[start..end], rasteriser);
            start = end;
        }
    }

    private static int ReadStep(FontBytes data, ref int at, bool isShort, bool isSameOrPositive)
    {
        if (isShort)
            return data.U8(at++) * (isSameOrPositive ? 1 : -1);
        if (isSameOrPositive)
            return 0;

        at += 2;
        return data.I16(at - 2);
    }

    private static void TraceContour(Span<Vector2> points, Span<byte> flags, Rasteriser rasteriser)
    {
        for (var i = 0; i < points.Length; i++)
        {
            // Both neighbours wrap around, which closes the contour. An on-curve point followed by
            // a control point draws nothing itself, because the control point draws the whole
            // curve that starts there.
            var (before, after) = ((i + points.Length - 1) % points.Length, (i + 1) % points.Length);
            if ((flags[i] & OnCurve) == 0)
            {
                // Between two control points the curve passes through their middle.
                var from = (flags[before] & OnCurve) != 0 ? points[before] : (points[before] + points[i]) / 2f;
                var to = (flags[after] & OnCurve) != 0 ? points[after] : (points[i] + points[after]) / 2f;
                rasteriser.Curve(from, points[i], to);
            }
            else if ((flags[after] & OnCurve) != 0)
            {
                rasteriser.Line(points[i], points[after]);
            }
        }
    }
}
