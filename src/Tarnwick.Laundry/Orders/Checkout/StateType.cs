namespace Tarnwick.Laundry.Orders.Checkout;

/// <summary>The look of a checkout slot.</summary>
public enum StateType
{
    DEFAULT = 0,
    SELECTED = 1,
    NON_AVAILABLE = 2,
    BROKEN = 3,
    USED = 4,
    POWDER_ENDED = 5,
    RIGHT_SELECTION = 6,
    WRONG_SELECTION = 7,
}
