/*
 * Gathers an object's active children that have a rectangle and hands them to a derived class,
 * which measures or places them. Measuring and arranging each borrow a new child list, deal with
 * the padding here, and pass over the derived class when the list is empty. Derived classes
 * therefore work in the room inside the padding, and add Corner back when they place a child.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Ui.Layout;

/// <summary>Places and sizes the rectangles of an object's children, in sibling order, passing over inactive ones.</summary>
public abstract class ChildLayout : Component, IMeasurable
{
    public Padding Padding { get; set; }

    public Alignment Alignment { get; set; }

    private protected Vector2 Corner => new(Padding.Left, Padding.Top);

    float IMeasurable.MeasureWidth()
    {
        using var children = TakeChildren();
        return Padding.Size.X + (children.Items.Count > 0 ? MeasureWidth(children.Items) : 0f);
    }

    float IMeasurable.MeasureHeight(float width)
    {
        using var children = TakeChildren();
        return Padding.Size.Y + (children.Items.Count > 0 ? MeasureHeight(children.Items, width - Padding.Size.X) : 0f);
    }

    internal void Arrange(Vector2 size)
    {
        using var children = TakeChildren();
        // Padding wider than the rectangle leaves a room of 0, not a negative one.
        if (children.Items.Count > 0)
            Arrange(children.Items, Vector2.Max(size - Padding.Size, Vector2.Zero));
    }

    protected override void OnCreated() => UiRect.Of(Owner);

    // These three are given at least one child, and sizes without the padding.
    private protected abstract float MeasureWidth(List<UiRect> children);

    private protected abstract float MeasureHeight(List<UiRect> children, float width);

    private protected abstract void Arrange(List<UiRect> children, Vector2 room);

    /// <summary>
    /// The caller must dispose of the list, which goes on loan with each call.
    /// </summary>
    private BorrowedList<UiRect> TakeChildren()
    {
        var children = BorrowedList<UiRect>.Take();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not { IsActiveSelf: true } child || child.Get<UiRect>() is not { } rect)
                continue;

            // Measuring and arranging both come through here, so either makes an ignored child
            // leave its slot.
            if (rect.Item is { IsIgnored: true })
                rect.LeaveSlot();
            else
                children.Items.Add(rect);
        }

        return children;
    }
}
