using Tarnwick.Engine.Input.Devices;

namespace Tarnwick.Engine.Ui.Events;

public enum PointerKind
{
    Mouse,
    Touch,

    /// <summary>No pointer at all: the keyboard or the gamepad, acting on the selected control.</summary>
    Keys,
}

/// <summary>What a pointer is doing, in screen pixels. <paramref name="Id"/> tells one finger from another.</summary>
public readonly record struct PointerEvent(
    PointerKind Kind, Vector2 Position = default, Vector2 Delta = default, MouseButton Button = MouseButton.Left, int Id = 0)
{
    /// <summary>The left button, a finger or the submit key.</summary>
    public bool IsPrimary => Button == MouseButton.Left;
}
