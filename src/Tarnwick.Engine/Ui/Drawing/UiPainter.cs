using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Ui.Drawing;

/// <summary>
/// Turns canvases into triangles over one <see cref="Atlas"/>, back to front, for a single draw call. What a call returns holds
/// until the next call.
/// </summary>
public sealed class UiPainter(UiSystem ui)
{
    private const float NearestDistance = 0.3f;

    private readonly Brush _brush = new(new());
    private readonly List<ShownGraphic> _shown = [];
    private readonly List<(Canvas Canvas, float Depth)> _inView = [];

    public Atlas Atlas => _brush.Atlas;

    /// <summary>The screen canvases that show, in pixels: the <see cref="UiSystem.Cover"/> and those above it, or all.</summary>
    public ReadOnlySpan<UiVertex> PaintScreen()
    {
        Reset();
        var sheet = new Sheet(Matrix4x4.Identity, Matrix4x4.Identity, ui.ScaleFactor, ui.ScaleFactor, IsScreen: true);
        var canvases = ui.ScreenCanvases;
        for (var i = Math.Max(ui.CoverIndex(), 0); i < canvases.Count; i++)
            Paint(canvases[i], sheet, Rect.At(0f, 0f, ui.ScreenSize.X, ui.ScreenSize.Y));
        return _brush.Vertices;
    }

    /// <summary>The canvases in the scene that are on the given layers and face the camera, in world space.</summary>
    public ReadOnlySpan<UiVertex> PaintWorld(Camera camera, LayerMask layers)
    {
        Reset();
        var pixelsPerMetre = camera.Projection.M22 * ui.ScreenSize.Y / 2f;
        FindInView(camera, layers, pixelsPerMetre);
        foreach (var (canvas, depth) in _inView)
        {
            var owner = canvas.Owner;
            if (!Matrix4x4.Invert(owner.LocalToWorld, out var fromWorld))
                continue;

            var toWorld = canvas.Space == CanvasSpace.World
                ? owner.LocalToWorld
                : Matrix4x4.CreateScale(owner.Scale) * Matrix4x4.CreateFromQuaternion(camera.Owner.Rotation)
                    * Matrix4x4.CreateTranslation(owner.Position);
            var density = Brush.Stepped(MathF.Abs(owner.Scale.Y) * pixelsPerMetre / MathF.Max(depth, NearestDistance));
            Paint(canvas, new(fromWorld, toWorld, 1f, density, IsScreen: false), ShownGraphic.Unclipped);
        }

        return _brush.Vertices;
    }

    private void Reset()
    {
        _brush.Clear();
        Atlas.ClearIfCrowded();
    }

    private void FindInView(Camera camera, LayerMask layers, float pixelsPerMetre)
    {
        _inView.Clear();
        var spread = ui.ScreenSize / (2f * pixelsPerMetre);
        for (var i = 0; i < ui.WorldCanvases.Count; i++)
        {
            var (canvas, owner) = (ui.WorldCanvases[i], ui.WorldCanvases[i].Owner);
            var away = owner.Position - camera.Owner.Position;
            if (!layers.Contains(owner.Layer) || away.Length() > canvas.ViewDistance)
                continue;
            if (canvas.Space == CanvasSpace.World && Vector3.Dot(away, owner.Forward) <= 0f)
                continue;

            // Generous, since content may spill out of the canvas's rectangle.
            var reach = 1f + (canvas.Rect.Size * owner.Scale.XY).Length();
            var seen = camera.Owner.DirectionToLocal(away);
            if (Vector2.LessThanAll(Vector2.Abs(seen.XY), spread * (seen.Z + reach) + new Vector2(reach)))
                _inView.Add((canvas, seen.Z));
        }

        _inView.Sort(static (a, b) => (a.Canvas.SortOrder, b.Depth).CompareTo((b.Canvas.SortOrder, a.Depth)));
    }

    private void Paint(Canvas canvas, in Sheet sheet, Rect visible)
    {
        ShownGraphic.Collect(canvas, sheet.FromWorld, _shown);
        foreach (var shown in _shown)
        {
            if (_brush.Begin(sheet, shown with { Clip = shown.Clip.Intersection(visible) }))
                shown.Graphic.Paint(_brush);
        }

        _shown.Clear();
    }
}
