/*
 * Keeps a map from open bills to their cards and brings it in line with the billing system. Init
 * subscribes to the opening of the page and of its parent window and to the removal of bills, then
 * runs a first refresh. A refresh adds missing cards, sorts them and works out the eviction
 * warning. A press on a card comes back through TryPayInvoce to the billing system; the card
 * itself goes when the removal event reaches RemoveInvoiceView.
 */
using System.Globalization;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Bills;

namespace Tarnwick.Laundry.Hud.Tablet.Invoices;

/// <summary>
/// The tablet's page of open bills, one card each, oldest first, with a warning of eviction once the oldest falls due. Cards
/// are added for new bills whenever the tablet or the page opens, and go when their bill is paid.
/// </summary>
public sealed class InvoiceTabletWindow : TabletContent
{
    private readonly SoundEnum _succesSound = SoundEnum.INVOCES_PURCHASE_SUCCESFUL;
    private readonly SoundEnum _failSound = SoundEnum.IINVOCES_PURCHASE_FAILED;
    private readonly Dictionary<Invoice, InvoiceView> _invoiceViewsInstance = [];

    [Inject] private readonly IInvoicePaying _billingSystem;
    [Inject] private readonly IBillingLisner _billingLisner;
    [Inject] private readonly Container _container;
    private int? _dayForEvicted;
    private bool _isSetUp;

    public required Template<InvoiceView> PrefabInvoiceView { get; init; }
    public required SceneObject ParentContent { get; init; }
    public required Label NotificationOverdueTxt { get; init; }

    /// <summary>What frames the warning, shown and hidden with it; without one, the text alone.</summary>
    public SceneObject? NotificationOverdueGroup { get; init; }

    /// <summary>Shown while no bill is open.</summary>
    public required SceneObject NotInvocesTxt { get; init; }

    public IReadOnlyDictionary<Invoice, InvoiceView> Views => _invoiceViewsInstance;
    public int? DayForEvicted => _dayForEvicted;

    public override void Init()
    {
        OnOpenStartedEvent += OnUpdateContent;
        WindowParent?.OnOpenStartedEvent += OnUpdateContent;
        _billingLisner.OnRemoveEvent += RemoveInvoiceView;
        // Set before the call below, which would otherwise return at once and leave the page empty
        // until its next opening.
        _isSetUp = true;
        OnUpdateContent(this);
    }

    public void OnUpdateContent(IWindow window)
    {
        if (!_isSetUp)
            return;
        CreateViewInvoices();
        UpdateOverdueText();
    }

    public void CreateViewInvoices()
    {
        foreach (var invoice in _billingSystem.GetAllInvoices())
        {
            if (_invoiceViewsInstance.ContainsKey(invoice))
                continue;
            var view = _container.Instantiate(PrefabInvoiceView, ParentContent);
            view.Init(invoice, () => TryPayInvoce(invoice), SourceNode, LocalizationAPI);
            _invoiceViewsInstance[invoice] = view;
        }

        // The list is kept oldest first, as the book sorts it.
        var order = 0;
        // The indexer throws for a bill without a card, so this pass relies on the loop above
        // having covered the whole list. Three bills get sibling indices 0, 1 and 2.
        foreach (var invoice in _billingSystem.GetAllInvoices())
            _invoiceViewsInstance[invoice].Owner.SiblingIndex = order++;

        // Comes after the cards are made, because a card's Init subscribes to its bill's
        // OnCheckOverdue but leaves the overdue text and colours unset.
        _billingSystem.UpdateAllInvoices();
        CheckInvoices();
    }

    public void RemoveInvoiceView(Invoice invoice)
    {
        // A bill that has no card is passed over, so a removal told before the card was made does
        // no harm.
        if (_invoiceViewsInstance.Remove(invoice, out var view))
            view.Owner.Destroy();
        CheckInvoices();
    }

    public void CheckInvoices() => NotInvocesTxt.SetActive(_invoiceViewsInstance.Count == 0);

    public void TryPayInvoce(Invoice invoice)
    {
        _billingSystem.PayInvoice(invoice, () => SourceNode?.Play(_succesSound), () => SourceNode?.Play(_failSound));
        // Worked out again whether or not the payment went through, since a paid bill may have
        // been the one that set the deadline.
        UpdateOverdueText();
    }

    public void UpdateOverdueText()
    {
        // Null hides the warning; a number, 0 included, shows it.
        _dayForEvicted = _billingSystem.GetDaysForEvicted();
        (NotificationOverdueGroup ?? NotificationOverdueTxt.Owner).SetActive(_dayForEvicted is not null);
        if (_dayForEvicted is not { } days)
            return;
        NotificationOverdueTxt.Text = string.Format(
            CultureInfo.InvariantCulture, "{0} {1} {2}", LocalizationAPI.GetTranslation(TokenEnum.PAY_BILL_OR_EVICTING_1), days,
            Figures.Counted(LocalizationAPI.GetTranslation(TokenEnum.PAY_BILL_OR_EVICTING_2), days));
    }

    protected override void OnDestroyed()
    {
        // Undoes the subscriptions of Init; otherwise the parent window and the billing listener
        // would go on calling a destroyed page.
        OnOpenStartedEvent -= OnUpdateContent;
        WindowParent?.OnOpenStartedEvent -= OnUpdateContent;
        _billingLisner.OnRemoveEvent -= RemoveInvoiceView;
        base.OnDestroyed();
    }
}
