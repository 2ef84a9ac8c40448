using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Ui;

/// <summary>The rectangle of an interface object, hung between two anchors in its parent's rectangle. Y is up.</summary>
/// <remarks>
/// The object's position is the rectangle's pivot, and either may be set: moving the object changes
/// <see cref="AnchoredPosition"/>. On a screen canvas the object's world position is its screen point in pixels.
/// </remarks>
public sealed partial class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _sizeDelta;
    private Vector2 _anchoredPosition;
    private Vector2 _placedAt;
    private Rect _local;

    /// <summary>Where the lower left corner hangs, from (0, 0) to (1, 1) of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    /// <summary>Where the upper right corner hangs.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point that the rectangle is placed by and turns and scales around, from (0, 0) to (1, 1) of itself.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How far the pivot is from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Place();
            return _anchoredPosition;
        }
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors: its size, when they are together.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>The real size, in canvas units. Inside a layout, setting it only says what size is preferred.</summary>
    public Vector2 Size
    {
        get => LocalRect.Size;
        set => SizeDelta = value - ParentArea.Size * (_anchorMax - _anchorMin);
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner; negative lies inside.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own space, where the pivot is at zero.</summary>
    public Rect LocalRect
    {
        get
        {
            Place();
            return _local;
        }
    }

    /// <summary>The smallest upright rectangle of screen pixels that holds this one.</summary>
    public Rect ScreenRect => LocalRect.Transformed(Owner.LocalToWorld.Planar);

    public UiRect? Parent => IsAttached ? Owner.Parent?.Get<UiRect>() : null;

    /// <summary>A rectangle that fills its parent but for a margin.</summary>
    public static UiRect Stretched(float margin = 0f) =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new(-2f * margin) };

    /// <summary>A rectangle of a fixed size whose anchors and pivot are all at one point, such as a corner.</summary>
    public static UiRect Pinned(Vector2 anchor, Vector2 size, Vector2 offset = default) =>
        new() { AnchorMin = anchor, AnchorMax = anchor, Pivot = anchor, SizeDelta = size, AnchoredPosition = offset };

    /// <summary>The object's rectangle; one that has none is given one that fills its parent.</summary>
    public static UiRect Of(SceneObject owner) => owner.Get<UiRect>() ?? owner.Add(Stretched());

    /// <summary>A screen point in the space of <see cref="LocalRect"/>.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        Place();
        return Owner.PointToLocal(new(screenPoint, Owner.Position.Z)).XY;
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        LocalRect is var local
        && Matrix3x2.Invert(Owner.LocalToWorld.Planar, out var toLocal)
        && local.Contains(Vector2.Transform(screenPoint, toLocal));

    protected override void OnCreated()
    {
        if (Owner.Get<UiRect>() != this)
            throw new InvalidOperationException($"{Owner} has a rectangle already. Add it before what is drawn in it.");
    }

    private Rect ParentArea => Parent?.LocalRect ?? default;

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        Place();
        setting = value;
        Place();
    }

    private void Place()
    {
        if (IsAttached)
            PlaceIn(ParentArea);
    }

    /// <summary>Brings the object's position and the rectangle in line with the settings, and returns the rectangle.</summary>
    internal Rect PlaceIn(Rect parent)
    {
        if (_slotParent != Owner.Parent)
            LeaveSlot();

        var (origin, size) = _slot is { } slot
            ? (new Vector2(parent.Min.X, parent.Max.Y), slot.Size)
            : (parent.Min + parent.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot),
                parent.Size * (_anchorMax - _anchorMin) + _sizeDelta);

        var position = Owner.LocalPosition;
        if (position.XY != _placedAt)
            _anchoredPosition = position.XY - origin;
        _placedAt = origin + _anchoredPosition;
        Owner.LocalPosition = new(_placedAt, position.Z);

        var local = new Rect(-size * _pivot, size * (Vector2.One - _pivot));
        if (local != _local)
        {
            // Inactive children follow too: they serve as markers whose positions are read.
            _local = local;
            for (var i = 0; i < Owner.Children.Count; i++)
                Owner.Children[i].Get<UiRect>()?.PlaceIn(local);
        }

        return local;
    }
}
