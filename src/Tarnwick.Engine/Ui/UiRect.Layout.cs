using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Layout;

namespace Tarnwick.Engine.Ui;

// Layout runs afresh every frame, so nothing has to report a change. Within one run each measurement is made only once.
public sealed partial class UiRect
{
    private Rect? _slot;
    private SceneObject? _slotParent;
    private Vector2 _unslottedPosition;
    private float? _preferredWidth;
    private (float Width, float Height)? _preferredHeight;

    /// <summary>What the object asks of a layout, if it says so itself. Current during a run of the layout.</summary>
    internal LayoutItem? Item { get; private set; }

    internal float PreferredWidth => _preferredWidth ??= Math.Clamp(
        Item?.Width ?? Content?.MeasureWidth() ?? MathF.Max(0f, _sizeDelta.X),
        Item?.MinWidth ?? 0f,
        Item?.MaxWidth ?? float.MaxValue);

    internal bool HasContent => Content is not null;

    private IMeasurable? Content { get; set; }
    private ContentFit? Fit { get; set; }

    /// <summary>Lays out the whole tree that this rectangle is part of, without waiting for the end of the frame.</summary>
    public void LayOutNow()
    {
        var top = this;
        while (top.Owner.IsActiveSelf && top.Parent is { } parent)
            top = parent;
        top.LayOutTree();
    }

    internal void LayOutTree()
    {
        Survey(Owner);
        Arrange(Owner, ParentArea);
    }

    internal float PreferredHeight(float width)
    {
        if (_preferredHeight is { } known && known.Width == width)
            return known.Height;

        var height = Math.Clamp(
            Item?.Height ?? Content?.MeasureHeight(width) ?? MathF.Max(0f, _sizeDelta.Y),
            Item?.MinHeight ?? 0f,
            Item?.MaxHeight ?? float.MaxValue);
        _preferredHeight = (width, height);
        return height;
    }

    /// <summary>
    /// Takes the place that a layout gives, measured rightward and downward from the parent's upper left corner. The same place
    /// given again changes nothing, which leaves a tween free to move the object.
    /// </summary>
    internal void Occupy(Vector2 corner, Vector2 size)
    {
        var slot = Rect.At(corner.X, -corner.Y - size.Y, size.X, size.Y);
        if (slot == _slot && _slotParent == Owner.Parent)
            return;

        if (_slot is null)
            _unslottedPosition = _anchoredPosition;
        (_slot, _slotParent) = (slot, Owner.Parent);
        _placedAt = Owner.LocalPosition.XY;
        _anchoredPosition = slot.Min + size * _pivot;
    }

    internal void LeaveSlot()
    {
        if (_slot is not null)
            (_slot, _anchoredPosition) = (null, _unslottedPosition);
    }

    protected override void OnEnabled()
    {
        LeaveSlot();
        Place();
    }

    private static void Survey(SceneObject node)
    {
        node.Get<UiRect>()?.Survey();
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActiveSelf)
                Survey(node.Children[i]);
        }
    }

    private static void Arrange(SceneObject node, Rect parent)
    {
        var area = node.Get<UiRect>()?.Arrange(parent) ?? default;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActiveSelf)
                Arrange(node.Children[i], area);
        }
    }

    private void Survey()
    {
        (_preferredWidth, _preferredHeight, Item, Fit, Content) = (null, null, null, null, null);
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            switch (Owner.Components[i])
            {
                case UiRect or { Enabled: false }:
                    break;
                case LayoutItem item:
                    Item = item;
                    break;
                case ContentFit fit:
                    Fit = fit;
                    break;
                case IMeasurable content when Content is not ChildLayout:
                    Content = content;
                    break;
            }
        }
    }

    private Rect Arrange(Rect parent)
    {
        if (Fit is not null && _slot is null)
        {
            var span = parent.Size * (_anchorMax - _anchorMin);
            if (Fit.Width)
                _sizeDelta.X = PreferredWidth - span.X;
            if (Fit.Height)
                _sizeDelta.Y = PreferredHeight(span.X + _sizeDelta.X) - span.Y;
        }

        var area = PlaceIn(parent);
        (Content as ChildLayout)?.Arrange(area.Size);
        return area;
    }
}
