using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Framework.Windows.Transitions;

/// <summary>Grows a rectangle out of nothing. Its group is opaque all the while.</summary>
public sealed class ScaleWindowTransition() : TweenedTransition(Ease.OutBack, Ease.InBack)
{
    /// <summary>What is scaled; its own object unless set.</summary>
    public SceneObject RectTransform { get => field ?? Owner; init; }

    public UiGroup CanvasGroup { get => field ??= UiGroup.Of(Owner); init; }

    protected override void Set(bool open)
    {
        CanvasGroup.Alpha = open ? 1f : 0f;
        RectTransform.LocalScale = open ? Vector3.One : Vector3.Zero;
    }

    protected override ValueTween TweenTo(bool open)
    {
        CanvasGroup.Alpha = 1f;
        return RectTransform.TweenScale(open ? 1f : 0f, Duration);
    }
}
