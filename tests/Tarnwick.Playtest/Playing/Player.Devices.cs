using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Playtest.Playing;

// Screen points are pixels from the bottom left. To keep something down across other verbs, use Devices directly.
public sealed partial class Player
{
    private const float TapSeconds = 0.05f;

    public IHands Devices => Game.Hands;

    public void Press(Key key) => Hold(key, TapSeconds);

    public void Press(MouseButton button) => Hold(button, TapSeconds);

    public void Press(GamepadButton button) => Hold(button, TapSeconds);

    public void Hold(Key key, float seconds) => Hold(isDown => Devices.Set(key, isDown), seconds);

    public void Hold(MouseButton button, float seconds) => Hold(isDown => Devices.Set(button, isDown), seconds);

    public void Hold(GamepadButton button, float seconds) => Hold(isDown => Devices.Set(button, isDown), seconds);

    /// <summary>Types with the letter keys going down too, as they do under real fingers.</summary>
    public void Type(string text)
    {
        foreach (var character in text)
        {
            Devices.Type(character.ToString());
            if (char.IsAsciiLetter(character))
                Press(Key.A + (char.ToUpperInvariant(character) - 'A'));
            else if (character == ' ')
                Press(Key.Space);
            else
                WaitFrames();
        }
    }

    /// <summary>Types the text with its keys all sent at once, so that they reach one frame; a <c>'\b'</c> is the backspace.</summary>
    public void TypeAtOnce(string text)
    {
        Devices.TypeAtOnce(text);
        WaitFrames();
    }

    public void MoveMouse(Vector2 point)
    {
        Devices.MoveMouseTo(point);
        WaitFrames();
    }

    public void MoveMouseBy(Vector2 delta)
    {
        Devices.MoveMouseBy(delta);
        WaitFrames();
    }

    public void ClickAt(Vector2 point, MouseButton button = MouseButton.Left)
    {
        MoveMouse(point);
        Press(button);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f) => Stroke(from, to, seconds, (point, isDown) =>
    {
        Devices.MoveMouseTo(point);
        Devices.Set(MouseButton.Left, isDown);
    });

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public void Scroll(float notches)
    {
        Devices.Scroll(notches);
        WaitFrames();
    }

    public void TiltSticks(float seconds, Vector2 left = default, Vector2 right = default) =>
        Hold(isDown => Devices.SetSticks(isDown ? left : default, isDown ? right : default), seconds);

    public void TouchAt(Vector2 point, float seconds = TapSeconds) => Swipe(point, point, seconds);

    public void Swipe(Vector2 from, Vector2 to, float seconds = 0.25f, int finger = 0) =>
        Stroke(from, to, seconds, (point, isDown) => Devices.SetFinger(finger, point, isDown));

    private void Hold(Action<bool> set, float seconds)
    {
        set(true);
        Wait(seconds);
        set(false);
        WaitFrames();
    }

    private void Stroke(Vector2 from, Vector2 to, float seconds, Action<Vector2, bool> set)
    {
        var frames = MathF.Ceiling(seconds * Time.FramesPerSecond);
        for (var frame = 0; frame <= frames; frame++)
        {
            set(Vector2.Lerp(from, to, frame / frames), true);
            WaitFrames();
        }

        set(to, false);
        WaitFrames();
    }
}
