namespace Tarnwick.Laundry.Game.Bills;

/// <summary>The bill book's news.</summary>
public interface IBillingLisner
{
    /// <summary>A new day's bills have been issued.</summary>
    event Action? OnCreateAllInvoces;

    /// <summary>Raised each morning that bills are open: whether one of them is falling due.</summary>
    event Action<BillingNoticeType>? OnChekingInvoicesEvent;

    /// <summary>A bill was paid.</summary>
    event Action<Invoice>? OnRemoveEvent;

    int Count { get; }
}
