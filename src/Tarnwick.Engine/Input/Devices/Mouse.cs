namespace Tarnwick.Engine.Input.Devices;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

public sealed class Mouse : Buttons<MouseButton>
{
    private Vector2 _reportedDelta;
    private float _reportedWheel;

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
        base.Advance();
        (Delta, _reportedDelta) = (_reportedDelta, Vector2.Zero);
        (Wheel, _reportedWheel) = (_reportedWheel, 0f);
    }
}
