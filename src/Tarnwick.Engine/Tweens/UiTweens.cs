/*
 * Gives ValueTween.Toward a way to read, write and mix one property of a component. The start is
 * read when the tween's turn comes, and at full progress the end itself is written, unmixed.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Engine.Tweens;

/// <summary>Tweens of the interface. Each counts as a tween of its component's object.</summary>
public static class UiTweens
{
    /// <summary>
    /// With zero seconds the alpha is already at its end when this returns.
    /// </summary>
    public static ValueTween TweenAlpha(this UiGroup group, float end, float seconds) =>
        ValueTween.Toward(group.Owner, end, seconds, () => group.Alpha, now => group.Alpha = now, float.Lerp);

    public static ValueTween TweenAlpha(this Graphic graphic, float end, float seconds) =>
        ValueTween.Toward(graphic.Owner, end, seconds, () => graphic.Alpha, now => graphic.Alpha = now, Scalar.Lerp);

    public static ValueTween TweenColor(this Graphic graphic, Color end, float seconds) =>
        ValueTween.Toward(graphic.Owner, end, seconds, () => graphic.Color, now => graphic.Color = now, Color.Lerp);

    /// <summary>
    /// As the second move in a sequence, it starts from where the first left the rect.
    /// </summary>
    public static ValueTween TweenAnchoredPosition(this UiRect rect, Vector2 end, float seconds) => ValueTween.Toward(
        rect.Owner, end, seconds, () => rect.AnchoredPosition, now => rect.AnchoredPosition = now, Vector2.Lerp);
}
