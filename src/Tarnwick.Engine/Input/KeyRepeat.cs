using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Input.Devices;

namespace Tarnwick.Engine.Input;

/// <summary>Makes the key that was pressed last fire again and again while it is held, as keys do in any text.</summary>
internal sealed class KeyRepeat
{
    private const float FirstDelay = 0.4f;
    private const float Interval = 0.04f;

    private Key _key;
    private float _due;

    public bool Fires(Keyboard keyboard, Key key)
    {
        var isNew = keyboard.WasPressed(key);
        if (!isNew && !(key == _key && keyboard.IsHeld(key) && Time.UnscaledElapsed >= _due))
            return false;

        (_key, _due) = (key, Time.UnscaledElapsed + (isNew ? FirstDelay : Interval));
        return true;
    }
}
