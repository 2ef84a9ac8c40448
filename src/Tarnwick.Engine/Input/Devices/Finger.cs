namespace Tarnwick.Engine.Input.Devices;

public enum FingerPhase
{
    Pressed,
    Held,
    Released,
}

/// <summary>One finger as of this frame, in screen pixels from the bottom left. Its id lasts until it lifts.</summary>
public readonly record struct Finger(int Id, Vector2 Position, Vector2 Delta, FingerPhase Phase);
