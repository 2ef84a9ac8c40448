/*
 * Bills each loan one instalment a day, tagged with the loan's ID so that the bill book can find
 * the instalments.
 */
using Tarnwick.Laundry.Game.Loans;

namespace Tarnwick.Laundry.Game.Bills;

/// <summary>An instalment of every loan whose term reaches the day.</summary>
public sealed class LoanBillsStrategy(LoanManager loanManager, InvoiceConfig invoiceConfig) : IBillingStrategy
{
    public Purpose Purpose => Purpose.Credit;

    /// <summary>
    /// The last day counts: issued on day 3 with term 5, a loan is still billed on day 8.
    /// </summary>
    public void CreateInvoice(int currentDay, out Invoice[] invoices) =>
        invoices = [.. loanManager.GetLoans()
            .Where(loan => loan.DayIssue + loan.Term >= currentDay)
            .Select(loan => new Invoice(currentDay, Purpose, loan.DailyPayAmount.GetCost(), invoiceConfig.DayForPayment, loan.ID))];
}
