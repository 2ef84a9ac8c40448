/*
 * Checks how a BillingSystem issues, prices, pays, ages and restores bills as the days pass. The
 * tests share one set of records, a wallet of 10,000 coins, a bank with a single loan offer and a
 * rent strategy whose amount can be set. A test calls Open to set the day and build the system,
 * then moves on with AddDayNext, which makes the system ask its strategies for new bills. Open has
 * to come before the first AddDayNext, as there is nothing to bill until the system exists. Reload
 * passes the saved bills through JSON, so that a second system can start from them.
 */
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Balances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Game.Loans;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Game.Bills;

public sealed class BillingSystemTests : IDisposable
{
    private static readonly InvoiceConfig ThreeDays = new(3);

    /// <summary>
    /// Interest is 2 percent of 1000, so 20 a day, on top of an even share of the amount: 333 + 20
    /// = 353 over three days, 200 + 20 = 220 over five and 100 + 20 = 120 over ten.
    /// </summary>
    private static readonly CreditConfig Offer = new()
    {
        ID = 4,
        Name = "Loans/test",
        MaxAmount = Transaction.Coins(1000),
        InterestRate = 2f,
        MinTerm = 1,
        MaxTerm = 10,
        LevelUnlock = 1,
        GUID = "33333333-3333-3333-3333-333333333333",
    };

    private readonly Stage _stage = new();
    private readonly DataAggregator _records = new();
    private readonly LocalWallet _wallet = new(new([new FinanceModel(MoneyType.SOFT_MONEY_COIN, 10_000)]));
    private readonly List<Operation> _charges = [];
    private readonly Rent _rent = new();
    private readonly DayWrapper _days;
    /// <summary>
    /// Not readonly, because the reload test swaps in a fresh bank. Strategies reads this field
    /// when it is called, so a system built earlier keeps the bank it was given.
    /// </summary>
    private LoanManager _bank = new([Offer]);

    public BillingSystemTests()
    {
        _records.AddData(new DayModel());
        _records.AddData(new InvoiceData());
        _days = new(_records);
        _wallet.OnRemovedEvent += _charges.Add;
    }

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Single throws unless exactly one offer is available, which holds because the bank is built
    /// from one config.
    /// </summary>
    private LoanOffer Bank => _bank.GetAvailableLoanOffers().Single();
    private int Money => _wallet.GetAmount(MoneyType.SOFT_MONEY_COIN) ?? 0;

    [Fact]
    public void ALoanTakenOnDayFourForThreeDaysIsBilledOnTheMorningsOfDaysFiveToSeven()
    {
        var book = Open(day: 4);
        _bank.TakeLoan(Bank, 3, 4);
        List<int> billed = [];
        // Unpaid bills stay in the book, so a new instalment shows as a rise in the count. The
        // loop runs two days past the term to prove that billing stops: taken on day 4 for 3 days
        // means days 5, 6 and 7.
        for (var day = 5; day <= 9; day++)
        {
            var before = book.GetAllInvoices().Count(bill => bill.Purpose == Purpose.Credit);
            _days.AddDayNext();
            if (book.GetAllInvoices().Count(bill => bill.Purpose == Purpose.Credit) > before)
                billed.Add(day);
        }

        Assert.Equal([5, 6, 7], billed);
        // Group holds the ID of the loan's offer, here 4, which ties an instalment to its loan.
        Assert.All(book.GetAllInvoices().Where(bill => bill.Purpose == Purpose.Credit), bill => Assert.Equal((353, 4), (bill.Amount, bill.Group)));
    }

    [Fact]
    public void APaidBillIsChargedOnceAsABillAndLeavesTheLoansOtherInstalment()
    {
        var book = Open(day: 0);
        _bank.TakeLoan(Bank, 10, 0);
        _days.AddDayNext();
        _days.AddDayNext();
        var loan = _bank.GetLoans().Single();
        var first = book.GetAllInvoices().First(bill => bill.Purpose == Purpose.Credit);
        List<Invoice> removed = [];
        book.OnRemoveEvent += removed.Add;
        var paid = 0;

        book.PayInvoice(first, () => paid++, null);
        // Paying the same bill again must do nothing: no second callback, removal or charge.
        book.PayInvoice(first, () => paid++, null);

        Assert.Equal(1, paid);
        Assert.Equal([first], removed);
        Assert.Equal([(OperationType.BILL, 120)], _charges.Select(charge => (charge.Type, charge.Amount)));
        Assert.Equal(120, book.GetSummInvoiceLoan(loan).GetCost());

        book.PayInvoices(loan);
        Assert.Equal(0, book.GetSummInvoiceLoan(loan).GetCost());
        // Two instalments of 120 are gone. The rent of both mornings is still open, and taking the
        // loan put nothing into this wallet.
        Assert.Equal(10_000 - 240, Money);
    }

    [Fact]
    public void ABillTheWalletCannotCoverStaysOpen()
    {
        var book = Open(day: 0);
        // Twice what the wallet holds, so the payment must fail and leave both the bill and the
        // 10,000 coins in place.
        _rent.Amount = 20_000;
        _days.AddDayNext();
        var failed = false;

        book.PayInvoice(book.GetAllInvoices()[0], null, () => failed = true);

        Assert.True(failed);
        Assert.Equal((1, 10_000), (book.Count, Money));
    }

    /// <summary>
    /// The older bill, issued on day 10 with 3 days to pay, sets the count, which is 15 minus
    /// today: 3 on day 12, 0 on day 15, then negative. Before day 12 it is null. The bill issued on
    /// day 12 has no influence.
    /// </summary>
    [Theory]
    [InlineData(10, null)]
    [InlineData(11, null)]
    [InlineData(12, 3)]
    [InlineData(13, 2)]
    [InlineData(15, 0)]
    [InlineData(16, -1)]
    public void TheEvictionCountStartsTheDayBeforeTheOldestBillIsDue(int today, int? expected)
    {
        _records.GetData<InvoiceData>().Invoices = [new(Purpose.Rent, 3, 10, Amount: 50, Group: -1), new(Purpose.Rent, 3, 12, Amount: 50)];
        var book = Open(day: today);

        Assert.Equal(expected, book.GetDaysForEvicted());
    }

    [Fact]
    public void NoBillsMeanNoEvictionCountAndNoBillOfNothing()
    {
        // The strategy still returns a bill, but for zero, and the system must drop it without
        // raising a notice.
        _rent.Amount = 0;
        var book = Open(day: 0);
        List<BillingNoticeType> notices = [];
        book.OnChekingInvoicesEvent += notices.Add;

        _days.AddDayNext();

        Assert.Equal((0, null), (book.Count, book.GetDaysForEvicted()));
        Assert.Empty(notices);
    }

    [Fact]
    public void TheMorningNoticeTellsOfNewBillsAndThenOfOneFallingDue()
    {
        var book = Open(day: 0);
        List<BillingNoticeType> notices = [];
        book.OnChekingInvoicesEvent += notices.Add;
        List<int> daysLeft = [];

        _days.AddDayNext();
        // The handler hangs on the first day's bill alone, so daysLeft ignores the bills of later
        // mornings.
        book.GetAllInvoices()[0].OnCheckOverdue += daysLeft.Add;
        book.UpdateAllInvoices();
        // The bill was issued on day 1 with 3 days to pay, and its day of issue counts as the
        // first. It therefore reports 2 days left on day 1 and 0 on day 3, when the falling-due
        // notice takes the place of the one for new bills.
        _days.AddDayNext();
        _days.AddDayNext();
        book.UpdateAllInvoices();

        Assert.Equal([BillingNoticeType.NEW_INVOCES, BillingNoticeType.NEW_INVOCES, BillingNoticeType.HAS_MINOR_OVERDUE], notices);
        Assert.Equal([2, 0], daysLeft);
    }

    [Fact]
    public void AReloadBringsBackEachOpenBillOnceWithItsAmountAndIssuesNone()
    {
        var book = Open(day: 3);
        _bank.TakeLoan(Bank, 5, 3);
        _days.AddDayNext();
        _days.AddDayNext();
        // Changed after the rents were issued at 50, so a restored bill that was priced again
        // would show up as 999.
        _rent.Amount = 999;
        var saved = Reload();
        // The loan is not part of what Reload carries over, so it is taken again on the same terms
        // before the new system is built.
        _bank = new([Offer]);
        _bank.TakeLoan(Bank, 5, 3);

        var again = new BillingSystem(Strategies(), new PurchaseService(_wallet), saved, new(saved), ThreeDays);

        Assert.Equal(
            book.GetAllInvoices().Select(bill => (bill.Purpose, bill.IssueDay, bill.Amount, bill.Group)),
            again.GetAllInvoices().Select(bill => (bill.Purpose, bill.IssueDay, bill.Amount, bill.Group)));
        // Two mornings, each with one rent and one instalment.
        Assert.Equal(4, again.Count);
        // Rent was asked for two bills before the reload, and building the second system must not
        // ask for more.
        Assert.Equal(0, _rent.Issued - 2);
    }

    [Fact]
    public void EntriesWrittenWithoutAmountsArePricedAgainOncePerKindAndDay()
    {
        _bank.TakeLoan(Bank, 5, 3);
        // These entries carry no amount, so the strategies have to price them. The repeated credit
        // entry for day 4 must come back as one bill, and no instalment for day 5 is added,
        // although the loan runs then.
        _records.GetData<InvoiceData>().Invoices =
        [
            new(Purpose.Credit, 3, 4), new(Purpose.Credit, 3, 4), new(Purpose.Rent, 3, 4), new(Purpose.Rent, 3, 5),
        ];
        _rent.Amount = 70;

        var book = Open(day: 5);

        Assert.Equal(
            [(Purpose.Rent, 4, 70), (Purpose.Credit, 4, 220), (Purpose.Rent, 5, 70)],
            book.GetAllInvoices().Select(bill => (bill.Purpose, bill.IssueDay, bill.Amount)).OrderBy(bill => bill.IssueDay).ThenBy(bill => bill.Purpose));
    }

    /// <summary>
    /// Sets the day on the shared model before building the system. DayWrapper was created earlier
    /// but works from that same model, so it goes on from this day.
    /// </summary>
    private BillingSystem Open(int day)
    {
        _records.GetData<DayModel>().CurrentDay = day;
        return new(Strategies(), new PurchaseService(_wallet), _records, _days, ThreeDays);
    }

    private IBillingStrategy[] Strategies() => [_rent, new LoanBillsStrategy(_bank, ThreeDays)];

    /// <summary>The session written and read back, as a restart does.</summary>
    private DataAggregator Reload()
    {
        // Only the bills go through JSON; the day is copied into a new model, so the two systems
        // do not share records.
        var text = TypedJsonSerializer.Serialize(_records.GetData<InvoiceData>());
        DataAggregator records = new();
        records.AddData(new DayModel(_days.GetCurrentDay()));
        records.AddData(TypedJsonSerializer.Deserialize<InvoiceData>(text));
        return records;
    }

    /// <summary>Rent of a set amount, counting the bills it issues.</summary>
    private sealed class Rent : IBillingStrategy
    {
        public int Amount { get; set; } = 50;
        public int Issued { get; private set; }
        public Purpose Purpose => Purpose.Rent;

        public void CreateInvoice(int currentDay, out Invoice[] invoices)
        {
            Issued++;
            invoices = [new(currentDay, Purpose, Amount, 3, Invoice.NoGroup)];
        }
    }
}
