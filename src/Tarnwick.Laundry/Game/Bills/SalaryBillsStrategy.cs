/*
 * Turns the size of the roster into a single wage bill that belongs to no loan.
 */
using Tarnwick.Laundry.Npc.Employees;

namespace Tarnwick.Laundry.Game.Bills;

/// <summary>A day's wages for everyone on the roster.</summary>
public sealed class SalaryBillsStrategy(
    UtilityPrices utilityPrices, EmployeeRecruitProcessor employeeRecruitProcessor, InvoiceConfig invoiceConfig) : IBillingStrategy
{
    public Purpose Purpose => Purpose.Salary;

    /// <summary>
    /// With nobody employed the amount is 0, and the bill book drops such a bill on registering it.
    /// </summary>
    public void CreateInvoice(int currentDay, out Invoice[] invoices) =>
        invoices = [new(currentDay, Purpose, employeeRecruitProcessor.Employees.Count * utilityPrices.PriceWorker,
            invoiceConfig.DayForPayment, Invoice.NoGroup)];
}
