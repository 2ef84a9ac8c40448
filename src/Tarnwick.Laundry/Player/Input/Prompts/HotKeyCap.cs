/*
 * Picks, late in each frame, the keyboard or gamepad control of a hot key according to the device
 * last used, and draws its prompt on the key face. The cap is visible only while there is such a
 * control and the hot key is live.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Input.Desktop;

namespace Tarnwick.Laundry.Player.Input.Prompts;

/// <summary>Shows a button's hot key, while it works, as the device in use has it. A finger needs none.</summary>
public sealed class HotKeyCap : Component
{
    [Inject] private readonly UserInput _input;

    public required HotKey HotKey { get; init; }

    public required InputGUIContainer Prompts { get; init; }

    public required KeyFace Face { get; init; }

    private Control? Shown
    {
        get;
        // The prompt is looked up only on a change to another control, not every frame. Null is
        // stored too, so returning from touch to the same control draws the face again.
        set
        {
            if (value is not null && value != field)
                Face.Show(Prompts.GetPrompt(value.Path));
            field = value;
        }
    }

    protected override void OnLateUpdate()
    {
        Shown = _input.LastUsed switch
        {
            DeviceKind.KeyboardAndMouse => HotKey.Shortcut.Keys,
            DeviceKind.Gamepad => HotKey.Shortcut.Pad,
            _ => null,
        };
        Face.Cap.SetActive(Shown is not null && HotKey.IsLive);
    }
}
