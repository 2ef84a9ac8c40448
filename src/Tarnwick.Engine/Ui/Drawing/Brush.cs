using System.Runtime.InteropServices;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Ui.Drawing;

/// <summary>
/// Turns one graphic's quads into triangles. Quads are given in raster space, where a unit is a texel of the atlas. For a graphic
/// that is neither turned nor scaled on a screen canvas, that is the screen itself, so texels land exactly on pixels.
/// </summary>
internal sealed class Brush(Atlas atlas)
{
    private readonly List<UiVertex> _vertices = [];
    private Matrix4x4 _sheetToOutput;
    private Matrix3x2 _rasterToSheet;
    private Matrix3x2 _unplaced;
    private Vector2 _offset;
    private Rect _clip;
    private (FillDirection Direction, float Amount, Rect Area)? _fill;

    public Atlas Atlas => atlas;
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>Raster units per unit of the graphic.</summary>
    public float Density { get; private set; }

    public bool IsPixelExact { get; private set; }

    /// <summary>Of the groups above the graphic. It is applied to every quad.</summary>
    public float Alpha { get; private set; }

    public void Clear() => _vertices.Clear();

    /// <summary>Readies the brush for a graphic. False when nothing of it can show.</summary>
    public bool Begin(in Sheet sheet, in ShownGraphic shown)
    {
        if (shown.Alpha <= 0f || shown.Clip.IsEmpty)
            return false;

        var toSheet = (shown.Graphic.Owner.LocalToWorld * sheet.FromWorld).Planar;
        var (right, up) = (new Vector2(toSheet.M11, toSheet.M12), new Vector2(toSheet.M21, toSheet.M22));
        var zoom = MathF.Max(right.Length(), up.Length()) / sheet.UnitSize;
        if (!(zoom > 0f))
            return false;

        IsPixelExact = sheet.IsScreen
            && Vector2.Distance(right, new(sheet.UnitSize, 0f)) + Vector2.Distance(up, new(0f, sheet.UnitSize)) < 1e-4f;
        Density = IsPixelExact ? sheet.Density : sheet.Density * Stepped(MathF.Max(zoom, 0.5f));
        (_offset, _rasterToSheet) = IsPixelExact
            ? (toSheet.Translation, Matrix3x2.Identity)
            : (Vector2.Zero, Matrix3x2.CreateScale(1f / Density) * toSheet);
        _unplaced = _rasterToSheet;
        (_sheetToOutput, _clip, Alpha, _fill) = (sheet.ToOutput, shown.Clip, shown.Alpha, null);
        return true;
    }

    /// <summary>Rounds a scale up to half an octave, so that something growing or nearing needs few sizes in the atlas.</summary>
    public static float Stepped(float scale) => MathF.Pow(2f, MathF.Ceiling(2f * MathF.Log2(scale) - 0.01f) / 2f);

    public Vector2 ToRaster(Vector2 local) => local * Density + _offset;

    /// <summary>The size is rounded on its own, so that a moving rectangle does not wobble.</summary>
    public Rect ToRaster(Rect local)
    {
        var min = Snap(ToRaster(local.Min));
        return new(min, min + Vector2.Max(Snap(local.Size * Density), IsPixelExact ? Vector2.One : Vector2.Zero));
    }

    public Vector2 Snap(Vector2 raster) => IsPixelExact ? Vector2.Round(raster) : raster;

    public bool IsClippedAway(Rect area) => area.Transformed(_rasterToSheet).Intersection(_clip).IsEmpty;

    /// <summary>Keeps the quads that follow to a part of an area.</summary>
    public void Fill(FillDirection direction, float amount, Rect area) => _fill = amount < 1f ? (direction, amount, area) : null;

    /// <summary>Scales, turns and moves the quads that follow, within raster space.</summary>
    public void Place(Matrix3x2 placement) => _rasterToSheet = placement * _unplaced;

    public void Quad(Rect area, Rect texels, Color color) => Quad(area, texels, color, color);

    public void Quad(Rect area, Rect texels, Color bottom, Color top)
    {
        var bounds = area.Transformed(_rasterToSheet);
        var visible = bounds.Intersection(_clip);
        if (area.IsEmpty || visible.IsEmpty)
            return;

        var quad = Polygon.Quad(area, texels, Premultiplied(bottom), Premultiplied(top));
        if (_fill is not var (direction, amount, whole))
            Emit(ref quad, needsClip: visible != bounds);
        else if (direction is FillDirection.Clockwise or FillDirection.CounterClockwise)
            EmitSector(quad, whole.Center, amount, direction == FillDirection.Clockwise ? 1f : -1f);
        else
            EmitSmoothly(quad, FillEdge(direction, amount, whole));
    }

    private static HalfPlane FillEdge(FillDirection direction, float amount, Rect whole) => direction switch
    {
        FillDirection.Rightward => new(new(-1f, 0f), whole.Min + whole.Size * amount),
        FillDirection.Upward => new(new(0f, -1f), whole.Min + whole.Size * amount),
        FillDirection.Leftward => new(new(1f, 0f), whole.Max - whole.Size * amount),
        _ => new(new(0f, 1f), whole.Max - whole.Size * amount),
    };

    private Vector4 Premultiplied(Color color) => new Vector4(color.R, color.G, color.B, 1f) * (color.A * Alpha);

    // A sector past the half is not convex: it is drawn as its first half, whole, and the rest.
    private void EmitSector(in Polygon quad, Vector2 centre, float amount, float turn)
    {
        var half = new HalfPlane(new(turn, 0f), centre);
        if (amount > 0.5f)
        {
            var first = quad.Within(half);
            Emit(ref first, needsClip: true);
            half = half.Opposite;
        }

        var (sin, cos) = MathF.SinCos(amount * MathF.Tau);
        EmitSmoothly(quad.Within(half), new(new(-cos * turn, sin), centre));
    }

    private void EmitSmoothly(in Polygon polygon, HalfPlane edge)
    {
        var body = polygon.Within(edge.Inset(0.5f));
        var fringe = polygon.Within(edge.Inset(-0.5f)).Within(edge.Inset(0.5f).Opposite);
        fringe.FadeToward(edge.Inset(-0.5f));
        Emit(ref body, needsClip: true);
        Emit(ref fringe, needsClip: true);
    }

    private void Emit(ref Polygon polygon, bool needsClip)
    {
        polygon.Transform(_rasterToSheet);
        if (needsClip)
            polygon = polygon.Within(_clip);
        if (polygon.Count < 3)
            return;

        var (hub, previous) = (VertexAt(polygon[0]), VertexAt(polygon[1]));
        for (var i = 2; i < polygon.Count; i++)
        {
            _vertices.Add(hub);
            _vertices.Add(previous);
            _vertices.Add(previous = VertexAt(polygon[i]));
        }
    }

    private UiVertex VertexAt(in Polygon.Corner corner) =>
        new(Vector3.Transform(new(corner.Point, 0f), _sheetToOutput), corner.Texel, Stamps.Pack(corner.Color));
}
