/*
 * Turns the offset that would show the focused control into a slider value from 0 to 1.
 * FocusFollower calls BringIntoView only for a target within Content.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;

namespace Tarnwick.Laundry.Framework.Navigation;

/// <summary>Sets a slider to the scroll position at which the focused control would be in view. It moves no content.</summary>
public sealed class AutoScrollSliderToSelected : FocusFollower
{
    public required UiRect Viewport { get; init; }
    public required UiRect Content { get; init; }
    public required Slider Slider { get; init; }

    public bool IsHorizontal { get; init; } = true;

    protected override UiRect ScrolledContent => Content;

    protected override void BringIntoView(UiRect target, Vector2 margin)
    {
        var axis = IsHorizontal ? 0 : 1;
        var range = (Content.Size - Viewport.Size)[axis];
        var offset = ScrollView.OffsetShowing(Viewport, Content, target, margin)[axis];
        var present = IsHorizontal ? -Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        // Content no larger than the viewport has nothing to scroll, and a range of zero could not
        // be divided by below.
        if (range <= 0f || offset == present)
            return;

        var share = Scalar.Clamp01(offset / range);
        // An offset of 30 in a range of 120 gives 0.25 when horizontal but 0.75 when vertical,
        // where 1 stands for no offset.
        Slider.SetSilently(IsHorizontal ? share : 1f - share);
    }
}
