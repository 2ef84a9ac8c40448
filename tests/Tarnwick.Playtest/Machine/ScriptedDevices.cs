/*
 * Turns scripted key, mouse, finger and gamepad actions into closures that wait in one queue.
 * ReportTo runs them against the game's UserInput in the order they were made, whatever device
 * they belong to, and leaves the queue empty.
 */
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Input.Devices;

namespace Tarnwick.Playtest.Machine;

/// <summary>Devices worked by a script. What is done to them reaches the game with its next frame.</summary>
public sealed class ScriptedDevices : IDevicePort, IHands
{
    private readonly Queue<Action<UserInput>> _events = [];
    private Vector2 _cursor;

    public bool IsCursorCaptured { get; set; }

    public void Set(Key key, bool isDown) => _events.Enqueue(input => input.Keyboard.Report(key, isDown));

    public void Set(MouseButton button, bool isDown) => _events.Enqueue(input => input.Mouse.Report(button, isDown));

    public void Set(GamepadButton button, bool isDown) => UseGamepad(gamepad => gamepad.Report(button, isDown));

    public void Type(string text) => _events.Enqueue(input => input.Keyboard.ReportText(text));

    /// <summary>
    /// The whole text is one queue entry, so each character's press, text and release reach the
    /// input within a single ReportTo.
    /// </summary>
    public void TypeAtOnce(string text) => _events.Enqueue(input =>
    {
        foreach (var character in text)
        {
            // Letters count up from Key.A whatever their case: 'c' and 'C' both give Key.A + 2. A
            // digit has no key here and arrives as text only, while a backspace arrives as a key
            // only.
            Key? key = character switch
            {
                '\b' => Key.Backspace,
                ' ' => Key.Space,
                _ when char.IsAsciiLetter(character) => Key.A + (char.ToUpperInvariant(character) - 'A'),
                _ => null,
            };
            if (key is { } pressed)
                input.Keyboard.Report(pressed, true);
            if (character != '\b')
                input.Keyboard.ReportText(character.ToString());
            if (key is { } released)
                input.Keyboard.Report(released, false);
        }
    });

    public void MoveMouseTo(Vector2 point) => MoveMouseBy(point - _cursor);

    public void MoveMouseBy(Vector2 delta)
    {
        // A captured cursor stays put and only the motion tells. Otherwise _cursor moves now, not
        // when the event runs, so moves queued in one frame add up: from (10, 10), two moves by
        // (5, 0) report (15, 10), then (20, 10).
        var position = IsCursorCaptured ? _cursor : _cursor += delta;
        _events.Enqueue(input =>
        {
            input.Mouse.ReportPosition(position);
            input.Mouse.ReportMotion(delta);
        });
    }

    public void Scroll(float notches) => _events.Enqueue(input => input.Mouse.ReportWheel(notches));

    public void SetSticks(Vector2 left = default, Vector2 right = default) =>
        UseGamepad(gamepad => gamepad.ReportSticks(left, right));

    public void SetFinger(int id, Vector2 point, bool isDown) =>
        _events.Enqueue(input => input.Touchscreen.Report(id, point, isDown));

    public void ReportTo(UserInput input)
    {
        while (_events.TryDequeue(out var report))
            report(input);
    }

    private void UseGamepad(Action<Gamepad> use) => _events.Enqueue(input =>
    {
        // Reported before each use, so a script needs no separate step to connect the gamepad.
        input.Gamepad.ReportConnected(true);
        use(input.Gamepad);
    });
}
