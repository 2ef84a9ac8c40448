using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Events;
using Tarnwick.Laundry.Framework.Windows;

namespace Tarnwick.Laundry.Framework.Screens.MainMenu;

/// <summary>
/// In the main menu there is nothing to pause, so the pause key and the back key both just close what is on top.
/// </summary>
public sealed class MainMenuVievportHandler : Component
{
    [Inject] private readonly IViewportHandler _viewportHandler;
    [Inject] private readonly UiFocus _focus;

    private UserAction _back;

    protected override void OnCreated()
    {
        _back = new("Back", Gesture.Press, Key.Escape, GamepadButton.Start, GamepadButton.East);
        _back.Performed += OnCloseWindow;
    }

    protected override void OnEnabled() => _back.Enable();

    protected override void OnDisabled() => _back.Disable();

    private void OnCloseWindow(UserAction action)
    {
        if (!_focus.TryDismiss())
            _viewportHandler.HideTop();
    }
}
