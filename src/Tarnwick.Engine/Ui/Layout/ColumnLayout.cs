/*
 * Stacks children downward. Each child's width is settled first, because its preferred height
 * depends on it; then Share fits the heights to the room that the gaps leave.
 */
namespace Tarnwick.Engine.Ui.Layout;

/// <summary>Children from top to bottom, each as wide as the column unless told otherwise. Only flexible ones give way.</summary>
public sealed class ColumnLayout : LineLayout
{
    public ColumnLayout() => StretchesChildren = true;

    private protected override float MeasureWidth(List<UiRect> children)
    {
        var width = 0f;
        foreach (var child in children)
            width = MathF.Max(width, child.PreferredWidth);
        return width;
    }

    private protected override float MeasureHeight(List<UiRect> children, float width)
    {
        var height = Gaps(children.Count);
        foreach (var child in children)
            height += child.PreferredHeight(WidthOf(child, width));
        return height;
    }

    private protected override void Arrange(List<UiRect> children, Vector2 room)
    {
        Span<Stretch> heights = stackalloc Stretch[children.Count];
        for (var i = 0; i < children.Count; i++)
        {
            var (item, height) = (children[i].Item, children[i].PreferredHeight(WidthOf(children[i], room.X)));
            // A set Height is also the minimum, so sharing cannot shrink the child below it.
            // Without a FlexibleHeight the weight is 0 and the height stays as preferred.
            heights[i] = new(height, item?.Height ?? item?.MinHeight ?? 0f, item?.FlexibleHeight ?? 0f);
        }

        // With a room of 100, two rigid children of 20 and a Spacing of 10, 50 is left over, and
        // Center starts the stack at 25.
        var y = Share(heights, room.Y - Gaps(children.Count)) * Alignment.Lead.Y;
        for (var i = 0; i < children.Count; i++)
        {
            var size = new Vector2(WidthOf(children[i], room.X), heights[i].Length);
            children[i].Occupy(Corner + new Vector2((room.X - size.X) * Alignment.Lead.X, y), size);
            y += size.Y + Spacing;
        }
    }

    /// <summary>
    /// In a stretching column a child with its own Width keeps it, up to the room, unless its
    /// FlexibleWidth is above 0.
    /// </summary>
    private float WidthOf(UiRect child, float room) =>
        (StretchesChildren && child.Item?.Width is null) || child.Item?.FlexibleWidth > 0f
            ? room
            : MathF.Min(child.PreferredWidth, room);
}
