using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;

namespace Tarnwick.Laundry.Framework.Widgets;

/// <summary>Pages through a row of equally wide slots, the children of a scroll view's content.</summary>
public sealed class ScrollViewWithArrow : Component
{
    private const float TurnSeconds = 0.25f;

    private Tween? _turn;
    private float _turningTo;

    public required ScrollView ScrollRect { get; init; }

    /// <summary>Goes back to the first slot.</summary>
    public void Init()
    {
        _turn?.Stop();
        ScrollRect.Offset = Vector2.Zero;
    }

    public void TurnLeft() => Turn(-1);

    public void TurnRight() => Turn(1);

    private void Turn(int pages)
    {
        var slots = ScrollRect.Content.Owner.Children.Where(slot => slot.IsActiveSelf).Select(UiRect.Of).ToArray();
        if (slots is not [var first, var second, ..])
            return;

        var pitch = second.AnchoredPosition.X - first.AnchoredPosition.X;
        var slotsPerPage = Math.Max(1, (int)((ScrollRect.Viewport.Size.X - first.Size.X) / pitch) + 1);

        // The wheel and the pointer move the view too, so the page is counted from where it is, or is heading.
        var index = MathF.Round((_turn is { IsRunning: true } ? _turningTo : ScrollRect.Offset.X) / pitch);
        _turningTo = Math.Clamp((index + pages * slotsPerPage) * pitch, 0f, ScrollRect.Range.X);
        _turn?.Stop();
        _turn = Tween.Number(ScrollRect.Offset.X, _turningTo, TurnSeconds, ScrollTo).InRealTime().TiedTo(Owner);
    }

    private void ScrollTo(float x) => ScrollRect.Offset = ScrollRect.Offset with { X = x };
}
