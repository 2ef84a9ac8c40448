/*
 * Tells presses, releases and clicks apart from Hold, which Trigger ignores.
 */
namespace Tarnwick.Laundry.Player.Input.Hub;

public enum InteractionButtonType
{
    Down,
    Up,
    Click,
    Hold,
}
