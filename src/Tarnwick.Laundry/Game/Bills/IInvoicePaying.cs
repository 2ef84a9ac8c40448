using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Loans;

namespace Tarnwick.Laundry.Game.Bills;

/// <summary>The open bills, as those who pay them see them.</summary>
public interface IInvoicePaying
{
    int Count { get; }

    /// <summary>Charges the bill as one BILL operation; on success <paramref name="succsec"/> runs, then the bill is gone.</summary>
    void PayInvoice(Invoice invoice, Action? succsec, Action? fail);

    /// <summary>The open bills, oldest first.</summary>
    IReadOnlyList<Invoice> GetAllInvoices();

    /// <summary>Tells every bill how many days are left to pay it.</summary>
    void UpdateAllInvoices();

    /// <summary>Days left before the laundry would be evicted, counted from the oldest bill once it falls due; none before.</summary>
    int? GetDaysForEvicted();

    /// <summary>The open instalments of a loan.</summary>
    Transaction GetSummInvoiceLoan(Loan loan);

    /// <summary>Pays each open instalment of a loan that the wallet can cover.</summary>
    void PayInvoices(Loan loan);
}
