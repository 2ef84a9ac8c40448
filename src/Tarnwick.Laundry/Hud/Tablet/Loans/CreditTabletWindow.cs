/*
 * Keeps a list of loan views, one per offer. Init makes views for the offers already available,
 * then listens for new ones and for the opening of the page or its parent window, which refreshes
 * the texts. The views carry out taking and repaying loans themselves, with the services handed to
 * them here.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Game.Loans;

namespace Tarnwick.Laundry.Hud.Tablet.Loans;

/// <summary>The tablet's page of loans: a view for each offer of the bank, brought up to date whenever the tablet or the page opens.</summary>
public sealed class CreditTabletWindow : TabletContent
{
    private readonly List<CreditView> _instatiatedCreditViews = [];

    [Inject] private readonly LoanManager _loanManager;
    [Inject] private readonly IInvoicePaying _billingSystem;
    [Inject] private readonly Container _container;

    public required Template<CreditView> PrefabCreditCell { get; init; }
    public required SceneObject ParentContent { get; init; }

    public IReadOnlyList<CreditView> Views => _instatiatedCreditViews;

    public override void Init()
    {
        CreateContent();
        _loanManager.OnCreateOffer += CreateOfferView;
        OnOpenStartedEvent += OnUpdateContent;
        WindowParent?.OnOpenStartedEvent += OnUpdateContent;
    }

    public void CreateContent()
    {
        foreach (var offer in _loanManager.GetAvailableLoanOffers())
            CreateOfferView(offer);
    }

    public void CreateOfferView(LoanOffer offer)
    {
        // An offer may come both from the first listing and from the event, so one that has a view
        // already is skipped.
        if (_instatiatedCreditViews.Any(view => view.LoanOffer == offer))
            return;
        var view = _container.Instantiate(PrefabCreditCell, ParentContent);
        view.Init(offer, RankWrapper, _loanManager, DayWrapper, PurchaseService, LocalWalletHandler, SourceNode, _billingSystem, LocalizationAPI);
        _instatiatedCreditViews.Add(view);
    }

    public void OnUpdateContent(IWindow window)
    {
        foreach (var view in _instatiatedCreditViews)
            view.UpdateTexts();
    }

    protected override void OnDestroyed()
    {
        // The loan manager and the parent window would otherwise keep calling this page after it
        // is destroyed.
        _loanManager.OnCreateOffer -= CreateOfferView;
        OnOpenStartedEvent -= OnUpdateContent;
        WindowParent?.OnOpenStartedEvent -= OnUpdateContent;
        base.OnDestroyed();
    }
}
