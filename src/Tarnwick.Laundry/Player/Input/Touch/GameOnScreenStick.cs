using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Events;

namespace Tarnwick.Laundry.Player.Input.Touch;

public enum StickType
{
    Fixed,

    /// <summary>The ring jumps to where the finger lands.</summary>
    Floating,

    /// <summary>The ring jumps there too, and then trails a finger that leaves it.</summary>
    Dynamic,
}

public enum AxisOptions
{
    Both,
    Horizontal,
    Vertical,
}

/// <summary>A ring and a knob that a finger works like a gamepad's stick.</summary>
public sealed class GameOnScreenStick : OnScreenControl, IPressTarget, IDragTarget
{
    private bool _isLocked;

    public event Action? OnValueChanged;
    public event Action? PointerDownEvent;
    public event Action? PointerUpEvent;

    /// <summary>The ring, a child of the stick's own object.</summary>
    public required UiRect Background { get; init; }

    /// <summary>The knob, a child of the ring.</summary>
    public required UiRect Handle { get; init; }

    public StickType StickType { get; set; }
    public AxisOptions AxisOptions { get; init; }

    /// <summary>How far the knob travels, in canvas units.</summary>
    public float MovementRange { get; set; } = 50f;

    public float DeadZone { get; set; }
    public bool ShowOnlyWhenPressed { get; init; }
    public Vector2 Value { get; private set; }

    private Vector2 AxisMask =>
        new(AxisOptions == AxisOptions.Vertical ? 0f : 1f, AxisOptions == AxisOptions.Horizontal ? 0f : 1f);

    public void SetLocked(bool locked)
    {
        if (locked && !_isLocked)
            ResetHandle();
        _isLocked = locked;
    }

    public void OnPressed(PointerEvent pointer)
    {
        if (_isLocked)
            return;

        Background.Owner.SetActive(true);
        if (StickType != StickType.Fixed)
            Background.Owner.LocalPosition = new(UiRect.Of(Owner).ScreenToLocal(pointer.Position), 0f);
        OnDragged(pointer);
        PointerDownEvent?.Invoke();
    }

    public void OnDragged(PointerEvent pointer)
    {
        if (_isLocked)
            return;

        var tilt = Background.ScreenToLocal(pointer.Position) / MovementRange * AxisMask;
        var withinRing = tilt.ClampedTo(1f);
        if (StickType == StickType.Dynamic)
            Background.AnchoredPosition += (tilt - withinRing) * MovementRange;
        MoveHandle(tilt.Length() < DeadZone ? Vector2.Zero : withinRing);
    }

    public void OnReleased(PointerEvent pointer)
    {
        if (_isLocked)
            return;

        PointerUpEvent?.Invoke();
        ResetHandle();
    }

    protected override void OnEnabled()
    {
        _isLocked = false;
        ResetHandle();
    }

    // A stick that is switched off under a finger never hears that finger lift.
    protected override void OnDisabled() => MoveHandle(Vector2.Zero);

    private void ResetHandle()
    {
        if (ShowOnlyWhenPressed)
            Background.Owner.SetActive(false);
        MoveHandle(Vector2.Zero);
    }

    private void MoveHandle(Vector2 tilt)
    {
        Send(tilt);
        Handle.AnchoredPosition = tilt * MovementRange;
        Value = tilt;
        OnValueChanged?.Invoke();
    }
}
