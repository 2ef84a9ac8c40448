using Tarnwick.Engine.Input.Actions;

namespace Tarnwick.Laundry.Player.Input.Maps;

/// <summary>Makes a screen button act as a key.</summary>
public sealed class InputActionButtonTrigger : OnScreenControl
{
    public void OnButtonDown() => Send(Control.Pressed);

    public void OnButtonUp() => Send(Vector2.Zero);
}
