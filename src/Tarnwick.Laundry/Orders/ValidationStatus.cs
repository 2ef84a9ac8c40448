namespace Tarnwick.Laundry.Orders;

/// <summary>What is wrong with the machines or the services chosen for an order.</summary>
public enum ValidationStatus
{
    NONE = 0,
    SELECTED_DEVICE_ZERO = 1,
    COUNT_DEVICE_NOT_EQUAL = 2,
    WASHING_TYPE_NOT_EQUAL = 3,
    SELECTED_SERVICES_ZERO = 4,
    SERVICES_NOT_EQUAL = 5,
}
