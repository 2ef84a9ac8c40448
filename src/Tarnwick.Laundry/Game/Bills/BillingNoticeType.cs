namespace Tarnwick.Laundry.Game.Bills;

/// <summary>What the bill book has to say in a morning.</summary>
public enum BillingNoticeType
{
    NEW_INVOCES = 0,
    HAS_MINOR_OVERDUE = 1,
}
