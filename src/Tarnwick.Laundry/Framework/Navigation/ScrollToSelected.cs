/*
 * Moves the scroll view itself: FocusFollower picks a target within the content, and the offset
 * that shows it is assigned directly.
 */
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;

namespace Tarnwick.Laundry.Framework.Navigation;

public sealed class ScrollToSelected : FocusFollower
{
    public required ScrollView ScrollRect { get; init; }

    protected override UiRect ScrolledContent => ScrollRect.Content;

    protected override void BringIntoView(UiRect target, Vector2 margin) =>
        ScrollRect.Offset = ScrollRect.OffsetShowing(target, margin);
}
