using Tarnwick.Engine.Hosting;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Events;
using Tarnwick.Laundry.Framework.Widgets;

namespace Tarnwick.Laundry.Framework.Screens.AlreadyOpen;

/// <summary>
/// What a second launch shows while another copy of the game runs on the same laundry. It has nothing to offer but leaving,
/// by its button, a key, a gamepad button or the window's own close.
/// </summary>
public sealed class AlreadyOpenNotice : Component
{
    [Inject] private readonly Lifetime _lifetime;
    [Inject] private readonly UserInput _input;
    [Inject] private readonly UiFocus _focus;

    public required ButtonBehavior Close { get; init; }

    protected override void OnStart()
    {
        Close.Init(_lifetime.Quit);
        _focus.Select(Close.Button);
    }

    protected override void OnUpdate()
    {
        var (keys, pad) = (_input.Keyboard, _input.Gamepad);
        if (keys.WasPressed(Key.Enter) || keys.WasPressed(Key.Escape) || keys.WasPressed(Key.Space)
            || pad.WasPressed(GamepadButton.South) || pad.WasPressed(GamepadButton.East))
        {
            _lifetime.Quit();
        }
    }
}
