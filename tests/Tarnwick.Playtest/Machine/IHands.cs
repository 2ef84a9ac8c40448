using Tarnwick.Engine.Input.Devices;

namespace Tarnwick.Playtest.Machine;

/// <summary>What a script does to the devices. Screen points are pixels from the bottom left.</summary>
public interface IHands
{
    /// <summary>Whether the game holds the cursor, so that the mouse only turns.</summary>
    bool IsCursorCaptured { get; }

    void Set(Key key, bool isDown);

    void Set(MouseButton button, bool isDown);

    void Set(GamepadButton button, bool isDown);

    /// <summary>Delivers text as a keyboard's layout would make it, without the keys.</summary>
    void Type(string text);

    /// <summary>
    /// Types the text with its keys, every press and release sent at once, as a quick typist's reach a slow frame. A
    /// <c>'\b'</c> is the backspace key.
    /// </summary>
    void TypeAtOnce(string text);

    void MoveMouseTo(Vector2 point);

    void MoveMouseBy(Vector2 delta);

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    void Scroll(float notches);

    void SetSticks(Vector2 left = default, Vector2 right = default);

    /// <summary>Lands, moves or lifts a finger.</summary>
    void SetFinger(int id, Vector2 point, bool isDown);
}
