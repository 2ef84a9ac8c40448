/*
 * Settles the children's widths in ShareWidth, then takes each height at the width that came out.
 * Measuring and arranging share that step, so a wrapped text is measured at the width it gets when
 * the room is the same. Any width left over shifts the whole row by the horizontal lead of
 * Alignment.
 */
namespace Tarnwick.Engine.Ui.Layout;

/// <summary>
/// Children from left to right. Short of room, the flexible ones give way first, then those that are as wide as their content.
/// </summary>
public sealed class RowLayout : LineLayout
{
    private protected override float MeasureWidth(List<UiRect> children)
    {
        var width = Gaps(children.Count);
        foreach (var child in children)
            width += child.PreferredWidth;
        return width;
    }

    private protected override float MeasureHeight(List<UiRect> children, float width)
    {
        Span<Stretch> widths = stackalloc Stretch[children.Count];
        ShareWidth(children, widths, width);
        var height = 0f;
        for (var i = 0; i < children.Count; i++)
            height = MathF.Max(height, children[i].PreferredHeight(widths[i].Length));
        return height;
    }

    private protected override void Arrange(List<UiRect> children, Vector2 room)
    {
        Span<Stretch> widths = stackalloc Stretch[children.Count];
        var x = ShareWidth(children, widths, room.X) * Alignment.Lead.X;
        for (var i = 0; i < children.Count; i++)
        {
            var (child, width) = (children[i], widths[i].Length);
            // A height that is not stretched is capped at the room, so the vertical lead never
            // works on a negative rest.
            var height = StretchesChildren || child.Item?.FlexibleHeight > 0f
                ? room.Y
                : MathF.Min(child.PreferredHeight(width), room.Y);
            child.Occupy(Corner + new Vector2(x, (room.Y - height) * Alignment.Lead.Y), new(width, height));
            x += width + Spacing;
        }
    }

    private float ShareWidth(List<UiRect> children, Span<Stretch> widths, float room)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var item = children[i].Item;
            widths[i] = new(children[i].PreferredWidth, item?.Width ?? item?.MinWidth ?? 0f, item?.FlexibleWidth ?? 0f);
        }

        room -= Gaps(children.Count);
        // A negative rest means that the flexible children are at their minimums, or that there
        // are none, and the row is still too wide.
        if (Share(widths, room) is var spare and >= 0f)
            return spare;

        // Children with content now give way in proportion to their widths: 30 too much takes 20
        // from a width of 100 and 10 from one of 50, if their minimums allow. Share subtracts the
        // lengths itself, so it is given the whole room again, not the shortfall.
        for (var i = 0; i < children.Count; i++)
            widths[i].Weight = children[i].HasContent ? widths[i].Length : 0f;
        return Share(widths, room);
    }
}
