/*
 * Tweens a mesh view's tint toward a colour by linear blending.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Tweens;

public static class MeshTweens
{
    /// <summary>
    /// Registered to the view's owner, so StopTweens on that object stops it too.
    /// </summary>
    public static ValueTween TweenTint(this MeshView view, Color end, float seconds) =>
        ValueTween.Toward(view.Owner, end, seconds, () => view.Tint, now => view.Tint = now, Color.Lerp);
}
