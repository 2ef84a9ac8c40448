namespace Tarnwick.Engine.Input.Devices;

public enum MouseButton
{
    Left,
    Right,
    Middle,

    /// <summary>Each notch that the wheel turns away from the player is one press of this button.</summary>
    WheelUp,
    WheelDown,
}

public sealed class Mouse : Buttons<MouseButton>
{
    private Vector2 _reportedDelta;
    private float _reportedWheel;
    private float _unpressedNotches;

    /// <summary>The cursor in screen pixels, from the bottom left. It stands still while the cursor is captured.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>How far the mouse moved this frame, in pixels with Y up, captured or not.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>The notches the wheel turned this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    internal bool WasUsed => WasAnyPressed || Delta != Vector2.Zero || Wheel != 0f;

    public void ReportPosition(Vector2 position) => Position = position;

    public void ReportMotion(Vector2 delta) => _reportedDelta += delta;

    public void ReportWheel(float notches) => _reportedWheel += notches;

    internal override void Advance()
    {
        PressWheelButtons();
        base.Advance();
        (Delta, _reportedDelta) = (_reportedDelta, Vector2.Zero);
        (Wheel, _reportedWheel) = (_reportedWheel, 0f);
    }

    // A touchpad turns the wheel by fractions of a notch, which add up.
    private void PressWheelButtons()
    {
        _unpressedNotches += _reportedWheel;
        while (MathF.Abs(_unpressedNotches) >= 1f)
        {
            var button = _unpressedNotches > 0f ? MouseButton.WheelUp : MouseButton.WheelDown;
            Report(button, true);
            Report(button, false);
            _unpressedNotches -= MathF.Sign(_unpressedNotches);
        }
    }
}
