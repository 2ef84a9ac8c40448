/*
 * Names the wait that a customer's bubble stands for, None being the default.
 */
namespace Tarnwick.Laundry.Hud.Bubbles;

public enum ClientBubbleType
{
    None = 0,
    WaitingForWashingMachines = 1,
}
