using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Game.Loans;
using Tarnwick.Laundry.Game.Sessions.Records;

namespace Tarnwick.Laundry.Game.Bills;

/// <summary>
/// The bill book: the open bills for wages, rent, power and loan instalments. A new day's bills are issued when the day
/// changes; a loaded game gets back the bills it saved, each once, and no new ones.
/// </summary>
public sealed class BillingSystem : IInvoicePaying, IBillingLisner
{
    private readonly List<Invoice> _invoices = [];
    private readonly IPurchaseService _purchaseService;
    private readonly DayWrapper _dayWrapper;
    private readonly int _maxDaysOverdue = 3;
    private readonly int _daysforPaying;
    private readonly IBillingStrategy[] _billingStaretegies;
    private int maxDayCretedBills;

    public BillingSystem(
        IBillingStrategy[] billingStaretegies, IPurchaseService purchaseService, IReadonlyAggregator aggregator,
        DayWrapper dayWrapper, InvoiceConfig invoiceConfig)
    {
        (_billingStaretegies, _purchaseService, _dayWrapper) = (billingStaretegies, purchaseService, dayWrapper);
        _daysforPaying = invoiceConfig.DayForPayment;
        dayWrapper.OnDayChanged += CreateAllInvoces;
        dayWrapper.OnDayChanged += CheckMinorOverdue;
        CreateInitial(aggregator.GetData<InvoiceData>());
    }

    public event Action? OnCreateAllInvoces;

    public event Action<BillingNoticeType>? OnChekingInvoicesEvent;

    public event Action<Invoice>? OnRemoveEvent;

    public int Count => _invoices.Count;

    /// <summary>The latest issue day among the bills that the loaded game had saved.</summary>
    public int MaxDayCreatedBills => maxDayCretedBills;

    public void CreateAllInvoces(int forDay)
    {
        foreach (var strategy in _billingStaretegies)
            Issue(strategy, forDay);
        OnCreateAllInvoces?.Invoke();
    }

    public void CheckMinorOverdue(int forDay)
    {
        var today = _dayWrapper.GetCurrentDay();
        if (_invoices.Any(invoice => today >= invoice.IssueDay + _daysforPaying - 1))
            OnChekingInvoicesEvent?.Invoke(BillingNoticeType.HAS_MINOR_OVERDUE);
        else if (_invoices.Count > 0)
            OnChekingInvoicesEvent?.Invoke(BillingNoticeType.NEW_INVOCES);
    }

    public void PayInvoice(Invoice invoice, Action? succsec, Action? fail)
    {
        // A bill already paid, or one of another book, is not charged again.
        if (invoice is null || !_invoices.Contains(invoice))
            return;
        _purchaseService.TryPurchase(
            new(Transaction.Coins(invoice.Amount), OperationType.BILL),
            () =>
            {
                succsec?.Invoke();
                Remove(invoice);
            },
            fail);
    }

    public void PayInvoices(Loan loan)
    {
        foreach (var invoice in _invoices.Where(invoice => invoice.Group == loan.ID).ToList())
            PayInvoice(invoice, null, null);
    }

    public Transaction GetSummInvoiceLoan(Loan loan) =>
        new(loan.DailyPayAmount.MoneyType, _invoices.Count(invoice => invoice.Group == loan.ID) * loan.DailyPayAmount.GetCost());

    public int? GetDaysForEvicted()
    {
        if (_invoices.Count == 0)
            return null;
        var oldest = _invoices[0];
        foreach (var invoice in _invoices)
        {
            if (invoice.IssueDay <= oldest.IssueDay)
                oldest = invoice;
        }

        var today = _dayWrapper.GetCurrentDay();
        Log.Info($"{today} {oldest.IssueDay}, {oldest.DayForPayment}");
        var due = oldest.IssueDay + _daysforPaying;
        return today >= due - 1 ? due - today - 1 + _maxDaysOverdue : null;
    }

    public void UpdateAllInvoices()
    {
        var today = _dayWrapper.GetCurrentDay();
        foreach (var invoice in _invoices.ToList())
            invoice.CheckOverdue(invoice.IssueDay + invoice.DayForPayment - today - 1);
    }

    public IReadOnlyList<Invoice> GetAllInvoices()
    {
        _invoices.Sort((a, b) => a.IssueDay.CompareTo(b.IssueDay));
        return _invoices;
    }

    /// <summary>The oldest bill's issue day, or today with none open.</summary>
    public int GetDayMostOverdueInvoices() =>
        _invoices.Count == 0 ? _dayWrapper.GetCurrentDay() : _invoices.Min(invoice => invoice.IssueDay);

    private void CreateInitial(InvoiceData data)
    {
        var saved = data.Invoices.ToList();
        data.Init(this);

        // An entry written before bills kept their amounts names only a kind and a day: the bills of that kind are issued
        // for that day once, however many such entries there are, so that each loan gets back one instalment of the day.
        HashSet<(Purpose, int)> reissued = [];
        foreach (var entry in saved)
        {
            maxDayCretedBills = Math.Max(maxDayCretedBills, entry.CurrentDay);
            if (entry.Amount is { } amount)
            {
                Register(new(entry.CurrentDay, entry.Purpose, amount, entry.DayForPayment, entry.Group ?? Invoice.NoGroup));
            }
            else if (reissued.Add((entry.Purpose, entry.CurrentDay)))
            {
                foreach (var strategy in _billingStaretegies.Where(strategy => strategy.Purpose == entry.Purpose))
                    Issue(strategy, entry.CurrentDay);
            }
        }
    }

    private void Issue(IBillingStrategy strategy, int forDay)
    {
        strategy.CreateInvoice(forDay, out var invoices);
        foreach (var invoice in invoices)
            Register(invoice);
    }

    private void Register(Invoice? invoice)
    {
        if (invoice is null || invoice.Amount <= 0 || _invoices.Contains(invoice))
            return;
        _invoices.Add(invoice);
    }

    private void Remove(Invoice invoice)
    {
        if (_invoices.Remove(invoice))
            OnRemoveEvent?.Invoke(invoice);
    }
}
