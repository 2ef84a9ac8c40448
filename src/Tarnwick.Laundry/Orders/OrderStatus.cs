namespace Tarnwick.Laundry.Orders;

/// <summary>The names are part of the progress messages that quests listen for, and keep their spelling.</summary>
public enum OrderStatus
{
    PENDING = 1,
    REJECTED = 2,
    COMFIRMED = 3,
    CONFIRMED_PARTIALLY = 4,
    RELEASED = 5,
}
