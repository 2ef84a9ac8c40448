/*
 * Builds scroll views along one axis: a column or a grid that scrolls vertically, or a row that
 * scrolls horizontally. The three public methods choose the axis and the layout, and Scroller does
 * the rest: it nests the content in a clipped viewport, has Bar make the scrollbar and wires both
 * into one ScrollView. Callers add their rows to Items, the content object inside the viewport,
 * not to the view's own object.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Navigation;

namespace Tarnwick.Content.Screens.Kit;

/// <summary>Scrolled areas. They take the room that is left over unless they are sized, and keep the focus in view.</summary>
public static class ScrollLists
{
    private const float BarBreadth = 12f;

    extension(SceneObject parent)
    {
        public ScrollView ScrollList(float gap = Gap.Small) =>
            parent.Scroller(isVertical: true, content => content.AsColumn(gap));

        public ScrollView ScrollGrid(Vector2 cell, float gap = Gap.Medium) =>
            parent.Scroller(isVertical: true, content => content.AsGrid(cell, gap));

        public ScrollView ScrollRow(float gap = Gap.Small) =>
            parent.Scroller(isVertical: false, content => content.AsRow(gap));

        private ScrollView Scroller(bool isVertical, Func<SceneObject, SceneObject> layOut)
        {
            var node = parent.Box("Scroll view").Tall();
            node.Item.FlexibleWidth = 1f;
            // The layout runs across the scroll axis, so that a vertical list has its bar beside
            // the viewport and a horizontal one has it below.
            node.Add<LineLayout>(isVertical ? new RowLayout() : new ColumnLayout());
            var viewport = node.Box("Viewport").Wide().Tall().Solid(Color.Clear).Owner.Add(new UiClip()).Owner;

            // The padding leaves room inside the clip for focus rings and shadows.
            var content = UiRect.Of(layOut(viewport.Box("Content")).Padded(Gap.Small));
            // Pins the content to the edge where reading starts. Vertical: anchors (0, 1) to (1,
            // 1), the top edge, as wide as the viewport. Horizontal: (0, 0) to (0, 1), the left
            // edge, as tall as the viewport.
            content.Pivot = new(0f, 1f);
            (content.AnchorMin, content.AnchorMax) = isVertical ? (content.Pivot, Vector2.One) : (Vector2.Zero, content.Pivot);
            // Fits only the scrolled axis to the items; the other one is already set by the
            // stretched anchors.
            content.Owner.Add(new ContentFit { Height = isVertical, Width = !isVertical });

            var bar = node.Bar(isVertical);
            var view = node.Add(new ScrollView
            {
                Viewport = UiRect.Of(viewport),
                Content = content,
                ScrollsVertically = isVertical,
                ScrollsHorizontally = !isVertical,
                VerticalBar = isVertical ? bar : null,
                HorizontalBar = isVertical ? null : bar,
            });
            node.Add(new ScrollToSelected { ScrollRect = view, Margin = new(Gap.Medium) });
            return view;
        }

        private Scrollbar Bar(bool isVertical)
        {
            var (surface, node) = (parent.Surface, parent.Box("Scrollbar").Solid(Color.Clear).Owner);
            node.SetActive(false);
            (isVertical ? node.Sized(width: BarBreadth) : node.Sized(height: BarBreadth).Wide()).Tall(isVertical ? 1f : 0f);

            var track = node.Box("Track").Shape(surface.Groove.WithAlpha(0.6f), Image.Round);
            // Negative deltas make the track smaller than the bar: 12 - 6 leaves a groove 6 thick,
            // and its length is 16 short of the bar's.
            track.Rect.SizeDelta = isVertical ? new(-6f, -Gap.Medium) : new(-Gap.Medium, -6f);
            var handle = track.Owner.Box("Handle").Shape(Color.Lerp(surface.Groove, surface.Ink, 0.35f), Image.Round);
            return node.Add(new Scrollbar { Handle = handle.Rect, IsVertical = isVertical }).Dressed(handle, surface.Highlight);
        }
    }

    extension(ScrollView view)
    {
        /// <summary>Where the rows go.</summary>
        public SceneObject Items => view.Content.Owner;
    }
}
