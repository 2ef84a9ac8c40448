using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Engine.Ui.Events;

namespace Tarnwick.Laundry.Player.Input.Desktop;

/// <summary>
/// Lets a key press the button on its object as a finger would, for as long as a finger could. The key knows nothing of what
/// the button does, so it shares the button's locks, and buttons that never show together can share a key.
/// </summary>
public sealed class HotKey(Shortcut shortcut) : Component
{
    private static readonly PointerEvent Pointer = new(PointerKind.Keys);

    private readonly Press _press = new();

    [Inject] private readonly PlayerAttention _attention;

    private UserAction _action;

    public Shortcut Shortcut => shortcut;

    /// <summary>Whether the key would press the button right now.</summary>
    public bool IsLive =>
        IsActiveAndEnabled && _attention.IsOnWorld && UiGroup.IsInReach(Owner) && Owner.Get<Selectable>()?.IsUsable != false;

    protected override void OnCreated()
    {
        _action = new(Owner.Name, Gesture.Press, shortcut.Keys, shortcut.Pad);
        _action.Started += _ => _press.Begin(IsLive ? Owner : null, Pointer);
        _action.Canceled += _ => _press.End(IsLive ? Owner : null, Pointer);
    }

    // An action ignores a key that is already down when it is enabled. So the click that closed a window, brought the focus
    // back or made this button appear does not press it too.
    protected override void OnLateUpdate()
    {
        if (IsLive)
            _action.Enable();
        else
            _action.Disable();
    }

    protected override void OnDisabled() => _action.Disable();
}
