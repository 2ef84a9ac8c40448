/*
 * Narrows an InteractionType; None matches only None, not every subtype.
 */
namespace Tarnwick.Laundry.Player.Input.Hub;

public enum InteractionSubtype
{
    None,
    Apply,
    Cancel,
    RotateLeft,
    RotateRight,
    Sell,
    OpenDecor,
    TakeConsumable,
}
