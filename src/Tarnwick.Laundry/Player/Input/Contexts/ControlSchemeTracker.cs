using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Laundry.Player.Input.Maps;

namespace Tarnwick.Laundry.Player.Input.Contexts;

/// <summary>Follows the device that the player used last, so that prompts name the keys or buttons of the device in hand.</summary>
public sealed class ControlSchemeTracker(ActionKeyInput actions, UserInput input) : ITickable
{
    private ControlScheme _controlScheme = actions.KeyboardMouseScheme;

    public event Action? OnControlSchemeChanged;

    /// <summary>Fingers on the screen. No action is bound to them: the on-screen controls stand in for the keys.</summary>
    public static ControlScheme Touch { get; } = new("Touch");

    public string CurrentControlScheme => _controlScheme.Name;

    /// <summary>Whether the device in hand has keys or buttons that a prompt can name.</summary>
    public bool HasKeys => _controlScheme != Touch;

    public void Tick()
    {
        var detected = DetectControlScheme();
        if (detected == _controlScheme)
            return;

        _controlScheme = detected;
        OnControlSchemeChanged?.Invoke();
    }

    private ControlScheme DetectControlScheme() => input.LastUsed switch
    {
        DeviceKind.Gamepad => actions.GamepadScheme,
        DeviceKind.Touchscreen => Touch,
        _ => actions.KeyboardMouseScheme,
    };
}
