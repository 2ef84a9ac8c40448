/*
 * Pairs a keyboard or mouse control with a gamepad button for use by HotKey, which builds its
 * action from both. The pairs are created once and shared, and wheel steps are treated as buttons.
 */
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Input.Devices;

namespace Tarnwick.Laundry.Player.Input.Desktop;

/// <summary>The key and the gamepad button that stand for one button of the HUD.</summary>
public sealed record Shortcut(Control Keys, Control Pad)
{
    /// <summary>
    /// Uses the same two controls as Interact in GameplayActions and PickUp and Place in
    /// BuildingSystemActions, so a change here does not reach those maps.
    /// </summary>
    public static Shortcut Interact { get; } = new(MouseButton.Left, GamepadButton.West);

    public static Shortcut Cancel { get; } = new(MouseButton.Right, GamepadButton.RightTrigger);

    public static Shortcut RotateLeft { get; } = new(MouseButton.WheelDown, GamepadButton.DpadLeft);

    public static Shortcut RotateRight { get; } = new(MouseButton.WheelUp, GamepadButton.DpadRight);

    public static Shortcut FirstAction { get; } = new(Key.Digit1, GamepadButton.DpadUp);

    public static Shortcut SecondAction { get; } = new(Key.Digit2, GamepadButton.DpadDown);

    public static Shortcut Tablet { get; } = new(Key.Tab, GamepadButton.LeftShoulder);

    public static Shortcut SkipDelivery { get; } = new(Key.F, GamepadButton.North);

    public static Shortcut Help { get; } = new(Key.H, GamepadButton.Select);
}
