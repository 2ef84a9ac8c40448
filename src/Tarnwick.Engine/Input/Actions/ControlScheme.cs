namespace Tarnwick.Engine.Input.Actions;

/// <summary>A way of playing. Every control belongs to one, which is how a prompt picks the binding to show.</summary>
public sealed record ControlScheme(string Name)
{
    public static ControlScheme KeyboardMouse { get; } = new("KeyboardMouse");
    public static ControlScheme Gamepad { get; } = new("Gamepad");
}
