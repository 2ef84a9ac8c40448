/*
 * Lists whether a confirm button is off, confirms fully or confirms partly.
 */
namespace Tarnwick.Laundry.Orders.Checkout;

public enum ProcessOrderButtonState
{
    Disabled = 0,
    Normal = 1,
    Partial = 2,
}
