/*
 * Tells an unselected machine from a right or wrong choice.
 */
namespace Tarnwick.Laundry.Orders.Checkout;

public enum WashingMachineSelectionState
{
    None = 0,
    SelectedRight = 2,
    SelectedWrong = 3,
}
