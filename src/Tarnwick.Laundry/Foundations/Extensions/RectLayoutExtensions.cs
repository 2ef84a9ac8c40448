/*
 * Sets the anchors and the anchored position of a UI rectangle. An anchor is copied with one
 * coordinate replaced and assigned back whole, so the other axis keeps its value.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Foundations.Extensions;

public static class RectLayoutExtensions
{
    /// <summary>X is the left anchor and Y the right.</summary>
    public static void SetAnchorX(this UiRect rect, Vector2 newAnchorX) =>
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = newAnchorX.X }, rect.AnchorMax with { X = newAnchorX.Y });

    /// <summary>X is the lower anchor and Y the upper.</summary>
    public static void SetAnchorY(this UiRect rect, Vector2 newAnchorY)
    {
        // Two separate writes: between them the rectangle has its new lower anchor and its old
        // upper one.
        rect.SetAnchorMinY(newAnchorY.X);
        rect.SetAnchorMaxY(newAnchorY.Y);
    }

    public static void SetAnchorMinY(this UiRect rect, float newAnchorMinY) =>
        rect.AnchorMin = rect.AnchorMin with { Y = newAnchorMinY };

    public static void SetAnchorMaxY(this UiRect rect, float newAnchorMaxY) =>
        rect.AnchorMax = rect.AnchorMax with { Y = newAnchorMaxY };

    /// <summary>
    /// Z is dropped.
    /// </summary>
    public static void SetCanvasPosition(this UiRect rect, Vector3 position) => rect.AnchoredPosition = position.XY;
}
