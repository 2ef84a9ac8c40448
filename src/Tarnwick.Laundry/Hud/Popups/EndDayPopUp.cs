/*
 * Sums up the day and leads over to the next. Show writes the texts from the accounting, the
 * wallet and the transaction log. The button asks GameOverHandler for a new day, and its OnNextDay
 * event starts the fade, after which the window is hidden and GameLoop ends the day. From that
 * event until just before EndDay, _isChangingDay shuts out both Show and the button. OnDayChanged
 * stores the customer counts that the next summary subtracts.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Screens.Fading;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Player.Home;

namespace Tarnwick.Laundry.Hud.Popups;

/// <summary>The day's summary. Its button starts the next day; closed any other way, the evening goes on.</summary>
public sealed class EndDayPopUp : Window, ISingleWindow
{
    private const MoneyType TypeMoney = MoneyType.SOFT_MONEY_COIN;

    [Inject] private readonly IViewportHandler _viewportHandler;
    [Inject] private readonly IPurchaseService _purchaseService;
    [Inject] private readonly DayWrapper _dayWrapper;
    [Inject] private readonly ClientAccounting _clientAccounting;
    [Inject] private readonly GameLoop _gameLoop;
    [Inject] private readonly ILocalizationAPI _localization;
    [Inject] private readonly WalletTransactionLogger _transactionLogger;
    [Inject] private readonly CarHandler _carHandler;
    private GameOverHandler _gameOverHandler;
    private Fader _fader;
    private int _cachedClientFunn;
    private int _cachedClientSad;
    private bool _isChangingDay;

    public required ButtonBehavior CloseButton { get; init; }

    public required Label HeaderPopup { get; init; }

    public required Label FunnyClientTxt { get; init; }

    public required Label SadClientTxt { get; init; }

    public required Label RevenuTotalTxt { get; init; }

    public required Label PurchasesTxt { get; init; }

    public required Label TotalProfitTxt { get; init; }

    public required Label BalanceTxt { get; init; }

    public required FaderConfig FaderConfig { get; init; }

    [Inject]
    public void Construct(EndDayPopUpWrapper endDaypopUpHandler, GameOverHandler gameOverHandler)
    {
        // Registers the window with the wrapper, through which other code can reach it.
        endDaypopUpHandler.EndDayPopUp = this;
        _gameOverHandler = gameOverHandler;
        gameOverHandler.OnNextDay += OnSuccesEndDay;
    }

    public override void Init()
    {
        CloseButton.Init(OnCloseClicked);
        // A missing fader is reported at setup and not first when the player ends a day.
        _fader = _viewportHandler.GetWindow<Fader>() ?? throw new InvalidOperationException("The scene has no fader.");
        _dayWrapper.OnDayChanged += CacheClients;
    }

    public override void Show()
    {
        if (_isChangingDay)
            return;

        base.Show();
        UpdateAllTexts();
    }

    /// <summary>
    /// Only gains need a sign added, as negative numbers bring their own minus; 0 stays plain.
    /// </summary>
    private static string SingNumber(int amount) => amount > 0 ? $"+{amount}" : $"{amount}";

    private static string Money(string amount) => $"<b>{Figures.Money(amount, TypeMoney)}</b>";

    // The words are looked up each time, since the language may have changed since the last evening.
    private void UpdateAllTexts()
    {
        // With an income of 500 and expenses of 120, the three amounts are +500, -120 and +380
        // before Money formats them.
        var (income, expenses) = (GetAllProfit(), GetAllSpends());
        // The accounting keeps running totals, so the day's share is the difference: 42 now and 30
        // stored gives 12.
        var satisfied = _clientAccounting.CountPositiveClients - _cachedClientFunn;
        var dissatisfied = _clientAccounting.CountNegativeClients - _cachedClientSad;
        // A wallet without an entry for this money type shows as 0. The balance gets no plus sign,
        // unlike the amounts above.
        var balance = _purchaseService.GetMoneyAmount(TypeMoney)?.Amount ?? 0;

        // Days count from 0, so day 0 is announced as 1.
        HeaderPopup.Text = $"{Word(TokenEnum.DAY_AS_NUMBER)} {_dayWrapper.GetCurrentDay() + 1} {Word(TokenEnum.COMPLITED)}";
        FunnyClientTxt.Text = $"{Word(TokenEnum.SATISFIED_CLIENTS)} <b>{satisfied}</b>";
        SadClientTxt.Text = $"{Word(TokenEnum.DISSATISFIED_CLIENTS)} <b>{dissatisfied}</b>";
        RevenuTotalTxt.Text = $"{_localization.GetTranslation("loc_income")}: {Money(SingNumber(income))}";
        PurchasesTxt.Text = $"{_localization.GetTranslation("loc_expenses")}: {Money(SingNumber(-expenses))}";
        TotalProfitTxt.Text = $"{Word(TokenEnum.TOTAL_PROFIT)} {Money(SingNumber(income - expenses))}";
        BalanceTxt.Text = $"{Word(TokenEnum.BALANCE)} {Money($"{balance}")}";
    }

    private string? Word(TokenEnum token) => _localization.GetTranslation(token);

    /// <summary>
    /// Only the types listed here count as income; a new type has to be added or the profit will
    /// miss it.
    /// </summary>
    private int GetAllProfit() => Sum(OperationType.ITEM_SELL, OperationType.INCOME);

    // A hiring fee is an unregistered operation, and the summary leaves it out of the expenses.
    private int GetAllSpends() => Sum(OperationType.BILL, OperationType.ITEM_BUY, OperationType.REPAIR);

    /// <summary>
    /// Adds the log's totals type by type, in coins only.
    /// </summary>
    private int Sum(params OperationType[] types) => types.Sum(type => _transactionLogger.Sum(type, TypeMoney).GetCost());

    // The accounting counts in memory from the scene's start, so the first summary after a Continue counts only the customers
    // served since; each day change starts the next day's count from where the last one stood.
    private void CacheClients(int day) =>
        (_cachedClientFunn, _cachedClientSad) = (_clientAccounting.CountPositiveClients, _clientAccounting.CountNegativeClients);

    /// <summary>
    /// The click only asks for the new day. The change itself hangs on OnNextDay, so it runs the
    /// same way whoever causes that event.
    /// </summary>
    private void OnCloseClicked()
    {
        if (_isChangingDay)
            return;

        _gameOverHandler.TryNewDay();
        _carHandler.SetInteractable(false);
        Hide();
    }

    private void OnSuccesEndDay()
    {
        // Set before the fade begins, so the summary cannot be opened again or the button pressed
        // while the screen darkens.
        _isChangingDay = true;
        _fader.PlayAnimFade(OnTransitionComplete, FaderConfig);
        SignalsHub.DispatchAsync(new DayEndedSuccessfullySignal());
    }

    private async Routine OnTransitionComplete()
    {
        // Hides at once, without a transition, now that the fade has finished.
        HideImmediate();
        await Wait.NextFrame();
        // Cleared before EndDay, so a Show that comes from there on is no longer refused.
        _isChangingDay = false;
        _gameLoop.EndDay();
    }
}
