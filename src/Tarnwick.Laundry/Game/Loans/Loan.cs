using Tarnwick.Laundry.Game.Finances;

namespace Tarnwick.Laundry.Game.Loans;

/// <summary>A loan being paid off, in daily instalments that come as bills.</summary>
public sealed class Loan(ILoanOffer loanOffer, int term, int dayIssue)
{
    public int ID { get; } = loanOffer.ID;
    public Transaction AmountIssue { get; } = loanOffer.MaxAmount;
    public Transaction DailyPayAmount { get; } = loanOffer.GetDailyPayment(term);
    public int Term { get; } = term;
    public int DayIssue { get; } = dayIssue;
    public Guid GUID { get; } = loanOffer.GUID;

    public int GetCountRemainingDay(int curentDay) => Math.Max(0, DayIssue + Term - curentDay);

    /// <summary>
    /// The share of the amount that the days left stand for. A loan over no days has no days to share it over; it is paid
    /// back whole while it runs, so that it never comes free.
    /// </summary>
    public Transaction GetEarlyRepaymentWithoutBills(int curentDay)
    {
        if (Term <= 0)
            return AmountIssue * 1f;
        var remaining = GetCountRemainingDay(curentDay);
        return AmountIssue * ((float)remaining / Term);
    }

    public CreditDTO AsDTO() => new(GUID, Term, DayIssue);
}
