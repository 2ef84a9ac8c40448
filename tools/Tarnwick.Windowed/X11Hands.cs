using System.Diagnostics;
using Tarnwick.Engine.Hosting;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Windowed;

/// <summary>
/// Works the real window through the X server, with the same events as a person's keyboard and mouse. A gamepad or a finger
/// cannot be faked there, so a script that reaches for one fails.
/// </summary>
internal sealed class X11Hands(string window, Func<bool> isCursorCaptured, Func<Resolution> size) : IHands
{
    private const int WheelAway = 4;
    private const int WheelToward = 5;

    private readonly HashSet<string> _held = [];
    private Vector2 _cursor;
    private Vector2 _unsentMotion;

    public bool IsCursorCaptured => isCursorCaptured();

    /// <summary>Whether anything was sent since the last call: the window may not have heard it yet.</summary>
    public bool TakeWhetherActed()
    {
        var hasActed = HasActed;
        HasActed = false;
        return hasActed;
    }

    public void Set(Key key, bool isDown) => SetHeld(KeyName(key), isDown, isDown ? "keydown" : "keyup");

    public void Set(MouseButton button, bool isDown)
    {
        if (button is MouseButton.WheelUp or MouseButton.WheelDown)
        {
            if (isDown)
                Scroll(button == MouseButton.WheelUp ? 1f : -1f);
            return;
        }

        SetHeld(ButtonNumber(button), isDown, isDown ? "mousedown" : "mouseup");
    }

    public void Set(GamepadButton button, bool isDown) => throw NoSuchDevice("gamepad");

    /// <summary>A letter or a space comes with its own key, which the script presses as well.</summary>
    public void Type(string text)
    {
        if (text is not [var character] || !(char.IsAsciiLetter(character) || character == ' '))
            Run("type", "--", text);
    }

    /// <summary>One run of xdotool, so that the server has every event before the window reads any.</summary>
    public void TypeAtOnce(string text)
    {
        List<string> keys = ["key", "--delay", "0"];
        foreach (var character in text)
        {
            keys.Add(character switch
            {
                '\b' => "BackSpace",
                ' ' => "space",
                _ when char.IsAsciiLetterOrDigit(character) => character.ToString(),
                _ => throw new ArgumentOutOfRangeException(nameof(text), text, $"{character} has no key here."),
            });
        }

        Run([.. keys]);
    }

    public void MoveMouseTo(Vector2 point)
    {
        if (IsCursorCaptured)
        {
            MoveMouseBy(point - _cursor);
            return;
        }

        _cursor = point;
        var height = size().Height;
        Run("mousemove", "--window", window, Pixel(point.X), Pixel(height - point.Y));
    }

    public void MoveMouseBy(Vector2 delta)
    {
        if (!IsCursorCaptured)
        {
            MoveMouseTo(_cursor + delta);
            return;
        }

        // The server counts whole pixels, downward, so the rest waits for the next move.
        _unsentMotion += delta;
        var (x, y) = (MathF.Round(_unsentMotion.X), MathF.Round(_unsentMotion.Y));
        _unsentMotion -= new Vector2(x, y);
        if (x != 0f || y != 0f)
            Run("mousemove_relative", "--", Pixel(x), Pixel(-y));
    }

    public void Scroll(float notches)
    {
        var clicks = (int)MathF.Round(MathF.Abs(notches));
        if (clicks > 0)
            Run("click", "--repeat", $"{clicks}", $"{(notches > 0f ? WheelAway : WheelToward)}");
    }

    /// <summary>Letting go of sticks that were never held is all that a script without a gamepad may do.</summary>
    public void SetSticks(Vector2 left = default, Vector2 right = default)
    {
        if (left != Vector2.Zero || right != Vector2.Zero)
            throw NoSuchDevice("gamepad");
    }

    public void SetFinger(int id, Vector2 point, bool isDown) => throw NoSuchDevice("touchscreen");

    /// <summary>Brings the keyboard's focus to the window, which no window manager does here.</summary>
    public void Focus() => Run("windowfocus", "--sync", window);

    /// <summary>The window of this title that shows, once there is one.</summary>
    public static string? FindWindow(string title)
    {
        var (succeeded, output) = TryRun("search", "--onlyvisible", "--name", $"^{title}$");
        return succeeded && output.Split('\n', StringSplitOptions.RemoveEmptyEntries) is [.., var last] ? last : null;
    }

    private bool HasActed { get; set; }

    private static string KeyName(Key key) => key switch
    {
        >= Key.A and <= Key.Z => $"{(char)('a' + (key - Key.A))}",
        >= Key.Digit0 and <= Key.Digit9 => $"{(char)('0' + (key - Key.Digit0))}",
        Key.UpArrow => "Up",
        Key.DownArrow => "Down",
        Key.LeftArrow => "Left",
        Key.RightArrow => "Right",
        Key.Space => "space",
        Key.Enter => "Return",
        Key.Escape => "Escape",
        Key.Tab => "Tab",
        Key.Backspace => "BackSpace",
        Key.Delete => "Delete",
        Key.Home => "Home",
        Key.End => "End",
        Key.LeftShift => "Shift_L",
        Key.RightShift => "Shift_R",
        Key.LeftCtrl => "Control_L",
        Key.RightCtrl => "Control_R",
        _ => throw new ArgumentOutOfRangeException(nameof(key), key, "The key has no name in X."),
    };

    private static string ButtonNumber(MouseButton button) => button switch
    {
        MouseButton.Left => "1",
        MouseButton.Middle => "2",
        MouseButton.Right => "3",
        _ => throw new ArgumentOutOfRangeException(nameof(button), button, "The button has no number in X."),
    };

    private static string Pixel(float value) => $"{(int)MathF.Round(value)}";

    private static PlaytestException NoSuchDevice(string device) =>
        new($"A real window here hears only the keyboard and the mouse, not a {device}.");

    private static (bool Succeeded, string Output) TryRun(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start) ?? throw new PlaytestException("xdotool does not start.");
        var output = process.StandardOutput.ReadToEnd();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode == 0, output + errors);
    }

    /// <summary>Presses or lets go only on a change, as a held key sends no more than one press.</summary>
    private void SetHeld(string name, bool isDown, string command)
    {
        if (isDown ? _held.Add(name) : _held.Remove(name))
            Run(command, name);
    }

    private void Run(params string[] arguments)
    {
        HasActed = true;
        if (TryRun(arguments) is (false, var output))
            throw new PlaytestException($"xdotool {string.Join(' ', arguments)} failed: {output}");
    }
}
