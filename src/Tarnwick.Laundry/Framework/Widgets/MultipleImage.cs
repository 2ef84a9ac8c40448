using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Framework.Widgets;

/// <summary>Tints several graphics as one, such as the face, the icon and the text of a button.</summary>
public sealed class MultipleImage : Component
{
    private Tween? _fade;

    public required IReadOnlyList<Graphic> Images { get; init; }

    /// <param name="useAlpha">When off, each graphic keeps its own alpha.</param>
    public void CrossFadeColor(Color target, float duration, bool ignoreTimeScale, bool useAlpha)
    {
        _fade?.Stop();
        _fade = Tween.Together([.. Images.Select(Fade)]);
        if (ignoreTimeScale)
            _fade.InRealTime();

        Tween Fade(Graphic image) =>
            image.TweenColor(useAlpha ? target : target.WithAlpha(image.Alpha), duration).Eased(Ease.Linear);
    }
}
