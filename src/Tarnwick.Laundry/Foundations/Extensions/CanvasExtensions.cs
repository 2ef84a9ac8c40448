using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Foundations.Extensions;

/// <summary>A canvas position is measured from the centre of the canvas, in its units.</summary>
public static class CanvasExtensions
{
    /// <summary>A point behind the camera comes out mirrored.</summary>
    public static Vector3 WorldToCanvasPosition(this Canvas canvas, Vector3 worldPosition, Camera? camera = null)
    {
        if (camera is null or { IsDestroyed: true })
            camera = Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");
        return canvas.ViewportToCanvasPosition(camera.WorldToViewport(worldPosition));
    }

    public static Vector3 ViewportToCanvasPosition(this Canvas canvas, Vector3 viewportPosition) =>
        new((viewportPosition.XY - new Vector2(0.5f)) * canvas.Rect.Size, 0f);

    public static Vector3 ScreenToCanvasPosition(this Canvas canvas, Vector3 screenPosition) =>
        canvas.ViewportToCanvasPosition(new(screenPosition.XY / canvas.Rect.ScreenRect.Size, 0f));
}
