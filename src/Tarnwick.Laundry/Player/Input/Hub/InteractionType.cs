/*
 * Forms the bus key together with a subtype; subscriptions default to Generic.
 */
namespace Tarnwick.Laundry.Player.Input.Hub;

public enum InteractionType
{
    None = 0,
    Generic = 1,
    Building = 5,
    Tablet = 6,
    Painting = 7,
    BoxCarrying = 8,
    CashRegister = 9,
}
