/*
 * Checks that SalaryBillsStrategy turns the employee roster into one salary bill, by building the
 * roster from saved employee counts and asking the strategy for the bills of day 7.
 */
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Balances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Npc.Employees;

namespace Tarnwick.Tests.Laundry.Game.Bills;

public sealed class SalaryBillsTests
{
    private static readonly UtilityPrices Prices = new() { PriceWorker = 15, PriceRepairUnit = new(1f, MoneyType.SOFT_MONEY_COIN) };

    /// <summary>
    /// The amount is the head count times PriceWorker: 2 × 15 = 30. An empty roster still yields
    /// one bill, for zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 30)]
    public void WagesAreOwedForEveryoneOnTheRoster(int cashiers, int expected)
    {
        DataAggregator records = new();
        records.AddData(new EmployeeData { Employees = { [EmployeeType.CASHINER] = cashiers } });
        // The wallet is empty on purpose: a wage bill states what is owed and does not depend on
        // what can be paid.
        var purchases = new PurchaseService(new LocalWallet(new([new FinanceModel(MoneyType.SOFT_MONEY_COIN, 0)])));
        EmployeeRecruitProcessor roster = new(purchases, new EmployeeHandler([], records));

        new SalaryBillsStrategy(Prices, roster, new(3)).CreateInvoice(7, out var bills);

        var bill = Assert.Single(bills);
        Assert.Equal((Purpose.Salary, 7, expected, 3, Invoice.NoGroup), (bill.Purpose, bill.IssueDay, bill.Amount, bill.DayForPayment, bill.Group));
    }
}
