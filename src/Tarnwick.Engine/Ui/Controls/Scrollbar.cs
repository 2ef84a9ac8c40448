using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Ui.Events;

namespace Tarnwick.Engine.Ui.Controls;

/// <summary>A handle that slides along its parent. The keys pass it by: they scroll by moving the selection.</summary>
public sealed class Scrollbar : Selectable, IDragTarget
{
    private const float SmallestHandle = 0.1f;

    private float _grip;

    public Scrollbar() => Reach = Reach.PointerOnly;

    public event Action<float>? ValueChanged;

    public required UiRect Handle { get; init; }

    public bool IsVertical { get; init; }

    /// <summary>0 at the left or the bottom, 1 at the right or the top.</summary>
    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? 0f : Scalar.Clamp01(value);
            if (value == field)
                return;

            field = value;
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>How much of the bar the handle takes.</summary>
    public float HandleShare { get; set => field = Math.Clamp(value, SmallestHandle, 1f); } = SmallestHandle;

    private float HandleStart => Value * (1f - HandleShare);

    public override void OnPressed(PointerEvent pointer)
    {
        base.OnPressed(pointer);
        if (!pointer.IsPrimary)
            return;

        var grip = ShareAt(pointer.Position) - HandleStart;
        _grip = grip >= 0f && grip <= HandleShare ? grip : HandleShare / 2f;
        OnDragged(pointer);
    }

    public void OnDragged(PointerEvent pointer)
    {
        if (IsUsable && HandleShare < 1f)
            Value = (ShareAt(pointer.Position) - _grip) / (1f - HandleShare);
    }

    protected internal override void OnLateUpdate()
    {
        var (start, end) = (HandleStart, HandleStart + HandleShare);
        Handle.AnchorMin = IsVertical ? new(0f, start) : new(start, 0f);
        Handle.AnchorMax = IsVertical ? new(1f, end) : new(end, 1f);
    }

    private float ShareAt(Vector2 screenPoint)
    {
        var track = Handle.Parent ?? Rect;
        var share = (track.ScreenToLocal(screenPoint) - track.LocalRect.Min) / track.Size;
        return IsVertical ? share.Y : share.X;
    }
}
