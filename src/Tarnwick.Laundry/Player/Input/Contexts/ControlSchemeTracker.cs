using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Laundry.Player.Input.Maps;

namespace Tarnwick.Laundry.Player.Input.Contexts;

public sealed class ControlSchemeTracker(ActionKeyInput actions) : ITickable
{
    private ControlScheme _controlScheme = actions.KeyboardMouseScheme;

    public event Action? OnControlSchemeChanged;

    public string CurrentControlScheme => _controlScheme.Name;

    public void Tick()
    {
        var detected = DetectControlScheme();
        if (detected == _controlScheme)
            return;

        _controlScheme = detected;
        OnControlSchemeChanged?.Invoke();
    }

    // Key prompts name the keyboard and mouse whichever device is in use.
    private ControlScheme DetectControlScheme() => _controlScheme;
}
