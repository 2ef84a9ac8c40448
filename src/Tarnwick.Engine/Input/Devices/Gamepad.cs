using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Input.Devices;

/// <summary>The first connected gamepad. Without one, everything reads as at rest.</summary>
public sealed class Gamepad : Buttons<GamepadButton>
{
    // A worn stick neither returns to the very centre nor reaches the very rim.
    private const float DeadCentre = 0.125f;
    private const float FullTilt = 0.925f;

    public bool IsConnected { get; private set; }

    /// <summary>Up to length 1 with Y up, and exactly zero at rest.</summary>
    public Vector2 LeftStick { get; private set; }

    /// <inheritdoc cref="LeftStick"/>
    public Vector2 RightStick { get; private set; }

    internal bool WasUsed => WasAnyPressed || LeftStick.Length() > 0.25f || RightStick.Length() > 0.25f;

    public void ReportConnected(bool isConnected) => IsConnected = isConnected;

    public void ReportSticks(Vector2 left, Vector2 right) => (LeftStick, RightStick) = (Steadied(left), Steadied(right));

    private static Vector2 Steadied(Vector2 stick) =>
        stick.Normalized * Math.Clamp((stick.Length() - DeadCentre) / (FullTilt - DeadCentre), 0f, 1f);
}
