using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Input.Devices;

namespace Tarnwick.Engine.Input;

/// <summary>Makes the key that was pressed last fire again and again while it is held, as keys do in any text.</summary>
internal sealed class KeyRepeat
{
    private const float FirstDelay = 0.4f;
    private const float Interval = 0.04f;

    private Key? _key;
    private float _due;

    /// <summary>The key went down: it fires again once it has been held a moment.</summary>
    public void Pressed(Key key) => (_key, _due) = (key, Time.UnscaledElapsed + FirstDelay);

    /// <summary>Whether the key pressed last, still down, fires again now. A frame's queued presses do not make it held.</summary>
    public bool Fires(Keyboard keyboard, out Key key)
    {
        key = _key.GetValueOrDefault();
        if (_key is null || !keyboard.IsDownNow(key) || Time.UnscaledElapsed < _due)
            return false;

        _due = Time.UnscaledElapsed + Interval;
        return true;
    }
}
