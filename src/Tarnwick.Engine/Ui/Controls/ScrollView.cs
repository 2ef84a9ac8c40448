using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Events;

namespace Tarnwick.Engine.Ui.Controls;

/// <summary>Moves content that is larger than its viewport, by wheel, drag and scrollbar.</summary>
public sealed class ScrollView : Component, IDragTarget, IWheelTarget
{
    private const float UnitsPerNotch = 72f;
    private const float GlideRate = 18f;
    private const float FlingSeconds = 0.12f;

    private static readonly Vector2 FlipX = new(-1f, 1f);

    private Vector2? _glideGoal;
    private Vector2 _dragVelocity;
    private float _lastDragTime;
    private bool _isSettingBars;

    /// <summary>The parent of the content, which usually has a <see cref="UiClip"/>.</summary>
    public required UiRect Viewport { get; init; }

    /// <summary>Hangs by its upper left corner in the upper left corner of the viewport.</summary>
    public required UiRect Content { get; init; }

    public bool ScrollsHorizontally { get; init; }
    public bool ScrollsVertically { get; init; } = true;

    /// <summary>A bar is hidden while there is nothing to scroll along it.</summary>
    public Scrollbar? HorizontalBar { get; init; }

    /// <inheritdoc cref="HorizontalBar"/>
    public Scrollbar? VerticalBar { get; init; }

    /// <summary>The largest <see cref="Offset"/>.</summary>
    public Vector2 Range => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero)
        * new Vector2(ScrollsHorizontally ? 1f : 0f, ScrollsVertically ? 1f : 0f);

    /// <summary>How far the view has gone rightward and downward into the content, in canvas units.</summary>
    public Vector2 Offset
    {
        get => Content.AnchoredPosition * FlipX;
        set
        {
            _glideGoal = null;
            MoveTo(value);
        }
    }

    /// <summary>From 0 at the left and the bottom to 1 at the right and the top.</summary>
    public Vector2 NormalizedPosition
    {
        get => FromTop(Offset / Vector2.Max(Range, new(1e-3f)));
        set => Offset = FromTop(value) * Range;
    }

    /// <summary>The offset nearest to the present one at which the target and a margin around it are in view.</summary>
    public Vector2 OffsetShowing(UiRect target, Vector2 margin = default) => OffsetShowing(Viewport, Content, target, margin);

    /// <inheritdoc cref="OffsetShowing(UiRect, Vector2)"/>
    public static Vector2 OffsetShowing(UiRect viewport, UiRect content, UiRect target, Vector2 margin)
    {
        var (area, corner) = (target.ScreenRect, new Vector2(content.LocalRect.Min.X, content.LocalRect.Max.Y));
        var start = (corner - content.ScreenToLocal(new(area.Min.X, area.Max.Y))) * FlipX - margin;
        var end = (corner - content.ScreenToLocal(new(area.Max.X, area.Min.Y))) * FlipX + margin;
        return Vector2.Min(start, Vector2.Max(content.AnchoredPosition * FlipX, end - viewport.Size));
    }

    void IWheelTarget.OnWheel(float notches)
    {
        if (UiGroup.AllowsInteraction(Owner))
            GlideBy((ScrollsVertically ? new Vector2(0f, 1f) : new Vector2(1f, 0f)) * -notches * UnitsPerNotch);
    }

    void IDragTarget.OnDragged(PointerEvent pointer)
    {
        if (!UiGroup.AllowsInteraction(Owner))
            return;

        var pull = (Viewport.ScreenToLocal(pointer.Position) - Viewport.ScreenToLocal(pointer.Position - pointer.Delta)) * FlipX;
        Offset += pull;
        _dragVelocity = Vector2.Lerp(_dragVelocity, pull / MathF.Max(Time.UnscaledDelta, 1e-3f), 0.5f);
        _lastDragTime = Time.UnscaledElapsed;
    }

    void IDragTarget.OnDragEnded()
    {
        if (Time.UnscaledElapsed - _lastDragTime < FlingSeconds)
            GlideBy(_dragVelocity * FlingSeconds);
        _dragVelocity = Vector2.Zero;
    }

    protected override void OnCreated()
    {
        HorizontalBar?.ValueChanged += value => FollowBar(NormalizedPosition with { X = value });
        VerticalBar?.ValueChanged += value => FollowBar(NormalizedPosition with { Y = value });
    }

    protected internal override void OnLateUpdate()
    {
        if (_glideGoal is not { } goal)
            MoveTo(Offset);
        else if (Vector2.Distance(Offset, goal = Within(goal)) < 0.5f)
            Offset = goal;
        else
            MoveTo(Vector2.Lerp(goal, Offset, MathF.Exp(-GlideRate * Time.UnscaledDelta)));
    }

    private static Vector2 FromTop(Vector2 share) => share with { Y = 1f - share.Y };

    private static void Show(Scrollbar? bar, float value, float range, float view)
    {
        if (bar is null)
            return;

        bar.Owner.SetActive(range > 0.5f);
        bar.HandleShare = view / MathF.Max(view + range, 1f);
        bar.Value = value;
    }

    private Vector2 Within(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);

    private void GlideBy(Vector2 distance) => _glideGoal = Within((_glideGoal ?? Offset) + distance);

    private void FollowBar(Vector2 position)
    {
        if (!_isSettingBars)
            NormalizedPosition = position;
    }

    private void MoveTo(Vector2 offset)
    {
        Content.AnchoredPosition = Within(offset) * FlipX;
        _isSettingBars = true;
        Show(HorizontalBar, NormalizedPosition.X, Range.X, Viewport.Size.X);
        Show(VerticalBar, NormalizedPosition.Y, Range.Y, Viewport.Size.Y);
        _isSettingBars = false;
    }
}
