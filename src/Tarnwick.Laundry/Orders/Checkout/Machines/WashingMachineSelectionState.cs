/*
 * Tells a stack slot whether to show its right background, its wrong one or neither.
 */
namespace Tarnwick.Laundry.Orders.Checkout.Machines;

public enum WashingMachineSelectionState
{
    None = 0,
    SelectedRight = 2,
    SelectedWrong = 3,
}
