/*
 * Shows a loan offer in one of three states: locked by level, open to be taken, or running. Init
 * fills the fixed texts, looks up a running loan and picks the state; after that the slider, the
 * buttons and the level event drive it. The field _takedLoan decides between open and running, so
 * it is set or cleared before UpdateAvialable is called. Taking a loan goes through the loan
 * manager and then the wallet, paying it off through the purchase service and its two callbacks.
 */
using System.Globalization;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Sound.Cues;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Game.Loans;
using Tarnwick.Laundry.Game.Ranks;

namespace Tarnwick.Laundry.Hud.Tablet.Loans;

/// <summary>
/// One offer of the bank: its amount, interest and level; a term chosen on a slider with what it costs a day and in all; the
/// button that takes it; and, while a loan of it runs, the days left, what is still owed and the button that pays it off.
/// </summary>
public sealed class CreditView : Component
{
    /// <summary>The phrase of the word that follows a count of days.</summary>
    public const string DaysPhrase = "Loans/days";

    private readonly SoundEnum _succesSound = SoundEnum.INVOCES_PURCHASE_SUCCESFUL;
    private readonly SoundEnum _failSound = SoundEnum.IINVOCES_PURCHASE_FAILED;

    private LoanOffer? _loanOffer;
    private (int Min, int Max) _rangeDays;
    private RankWrapper? _rankWrapper;
    private LoanManager? _loanManager;
    /// <summary>
    /// Null while no loan of the offer runs.
    /// </summary>
    private Loan? _takedLoan;
    private DayWrapper? _dayWrapper;
    private IInvoicePaying? _billingSystem;
    private IPurchaseService? _purchaseService;
    private ILocalWalletHandler? _localWalletHandler;
    private ILocalizationAPI? _localization;
    private ISoundNode? _sourceNode;
    /// <summary>
    /// The untranslated-count form of the days word, from which Figures.Counted picks the form for
    /// a number.
    /// </summary>
    private string _days = "";

    public required PhraseLabel NameCraditOffer { get; init; }
    public required Image IconImage { get; init; }
    public required Label MaxAmountCostLabel { get; init; }
    public required Label InterestRateLabel { get; init; }
    public required Label SelectedDaysLabel { get; init; }
    public required Label PayoutAmountLabel { get; init; }
    public required Label DailyPaymentLabel { get; init; }
    public required Label LoanTermLabel { get; init; }
    public required Label NeedLevelLabel { get; init; }
    public required Label RemainingTermLabel { get; init; }
    public required Label EarlyRepaymentAmountLabel { get; init; }
    public required Label RemainingPaymentLabel { get; init; }
    public required ButtonBehavior MinusButton { get; init; }
    public required ButtonBehavior PlusButton { get; init; }
    public required ButtonBehavior AcceptButton { get; init; }
    public required ButtonBehavior PayButton { get; init; }
    public required Slider DaysSlider { get; init; }
    public required IReadOnlyList<PointEnterSoundTrigger> ButtonSounds { get; init; }

    /// <summary>Shown while the offer can be taken.</summary>
    public required SceneObject AvailableLoanGroup { get; init; }

    /// <summary>Shown while a loan of the offer runs.</summary>
    public required SceneObject SelectedLoanGroup { get; init; }

    /// <summary>Shown while the laundry's level is below the offer's.</summary>
    public required SceneObject LockedLoanGroup { get; init; }

    public LoanOffer? LoanOffer => _loanOffer;
    public Loan? TakedLoan => _takedLoan;
    public int SelectedDays => (int)DaysSlider.Value;

    public void Init(
        LoanOffer loanOffer, RankWrapper rankWrapper, LoanManager loanManager, DayWrapper dayWrapper,
        IPurchaseService purchaseService, ILocalWalletHandler localWalletHandler, ISoundNode? sourceNode,
        IInvoicePaying billingSystem, ILocalizationAPI localization)
    {
        (_loanOffer, _rankWrapper, _loanManager, _dayWrapper) = (loanOffer, rankWrapper, loanManager, dayWrapper);
        (_purchaseService, _localWalletHandler, _sourceNode) = (purchaseService, localWalletHandler, sourceNode);
        (_billingSystem, _localization) = (billingSystem, localization);
        _rangeDays = (loanOffer.MinTerm, loanOffer.MaxTerm);

        IconImage.Sprite = loanOffer.Icon;
        NameCraditOffer.Phrase = loanOffer.Name;
        MaxAmountCostLabel.Text = Figures.Money(loanOffer.MaxAmount);
        InterestRateLabel.Text = Figures.Percent(loanOffer.InterestRate);

        DaysSlider.WholeNumbers = true;
        (DaysSlider.MinValue, DaysSlider.MaxValue) = (_rangeDays.Min, _rangeDays.Max);
        // Set without raising the change event, and before OnSlider is attached, so the term and
        // the step buttons are brought up to date by hand below.
        DaysSlider.SetSilently(_rangeDays.Min);
        // Must precede ShowTerm, whose texts are built from the word fetched here.
        RefreshDaysWord();
        ShowTerm(SelectedDays);
        NeedLevelLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0}", loanOffer.LevelUnlock);

        SetActivityButtonsSlider();

        // The running loan is looked up before the groups are chosen, so that a loan brought back from a save shows as
        // running, not as one to be taken again.
        _takedLoan = loanManager.GetActiveLoan(loanOffer);
        UpdateLockable(rankWrapper.GetCurrentRank());

        DaysSlider.ValueChanged += OnSlider;
        MinusButton.Init(OnClickMinusButton);
        PlusButton.Init(OnClickPlusButton);
        AcceptButton.Init(OnClickAccept);
        PayButton.Init(OnClickPay);
        foreach (var trigger in sourceNode is null ? [] : ButtonSounds)
            trigger.Init(sourceNode!);

        UpdateTexts();
        // Attached last, when the fields and texts that UpdateLockable works on are in place.
        rankWrapper.OnLevelChangedEvent += UpdateLockable;
    }

    public void UpdateTexts()
    {
        // Fetched anew at each refresh, so a translation that has changed since is picked up.
        RefreshDaysWord();
        // Without a running loan these three labels keep their old text, which lies in a group
        // UpdateAvialable hides.
        if (_takedLoan is { } loan && _dayWrapper is { } days && _billingSystem is { } bills)
        {
            var today = days.GetCurrentDay();
            var remaining = loan.GetCountRemainingDay(today);
            var open = bills.GetSummInvoiceLoan(loan);
            RemainingTermLabel.Text = DaysText(remaining);
            EarlyRepaymentAmountLabel.Text = Figures.Price(loan.GetEarlyRepaymentWithoutBills(today) + open);
            // What is left to come by daily payments, plus the bills already issued and unpaid.
            // With 50 a day, 4 days left and 30 in open bills it shows 50 × 4 + 30 = 230.
            RemainingPaymentLabel.Text = Figures.Price((loan.DailyPayAmount * remaining) + open);
        }

        SelectedDaysLabel.Text = LoanTermLabel.Text = DaysText(SelectedDays);
    }

    public void UpdateTextPayoutAmount(int days)
    {
        if (_loanOffer is { } offer)
            PayoutAmountLabel.Text = Figures.Price(offer.GetPayoutAmount(days));
    }

    /// <summary>
    /// Hides the button that would step out of the range. For terms of 5 to 20 days, minus is
    /// hidden at 5 and plus at 20; if both ends are equal, both are hidden.
    /// </summary>
    public void SetActivityButtonsSlider()
    {
        MinusButton.Owner.SetActive(DaysSlider.Value > DaysSlider.MinValue);
        PlusButton.Owner.SetActive(DaysSlider.Value < DaysSlider.MaxValue);
    }

    /// <param name="level">The rank, counted from 0.</param>
    public void UpdateLockable(int level)
    {
        if (_loanOffer is not { } offer)
            return;
        // The rank counts from 0 and LevelUnlock from 1, hence the 1 taken off. An offer for level
        // 3 is locked at rank 1 (1 < 2) and open at rank 2.
        var locked = level < offer.LevelUnlock - 1;
        LockedLoanGroup.SetActive(locked);
        if (locked)
        {
            // Both groups are switched off here because UpdateAvialable, which shows one of them,
            // is skipped while locked.
            AvailableLoanGroup.SetActive(false);
            SelectedLoanGroup.SetActive(false);
        }
        else
        {
            UpdateAvialable();
        }

        UpdateTexts();
    }

    public void OnSlider(float value)
    {
        ShowTerm((int)value);
        SetActivityButtonsSlider();
    }

    /// <summary>
    /// Moves the slider and nothing else; the texts and step buttons follow through OnSlider.
    /// </summary>
    public void OnClickMinusButton() => DaysSlider.Value -= 1f;

    public void OnClickPlusButton() => DaysSlider.Value += 1f;

    public void OnClickAccept()
    {
        if (_loanOffer is not { } offer || _loanManager is null || _dayWrapper is null)
            return;

        // Only a loan that was taken is paid out: a press while one runs must not pay the amount again.
        if (!_loanManager.TakeLoan(offer, SelectedDays, _dayWrapper.GetCurrentDay()))
            return;
        // TakeLoan tells only whether it worked, so the loan itself is read back from the manager.
        _takedLoan = _loanManager.GetActiveLoan(offer);
        // Fills the labels of the running loan before its group is shown below.
        UpdateTexts();
        // Pays out the amount recorded in the loan, not the offer's maximum.
        if (_takedLoan is { } loan)
            _localWalletHandler?.AddIncome(new(loan.AmountIssue, OperationType.INCOME));
        UpdateAvialable();
    }

    public void UpdateAvialable()
    {
        var running = _takedLoan is not null;
        AvailableLoanGroup.SetActive(!running);
        SelectedLoanGroup.SetActive(running);
    }

    public void OnClickPay()
    {
        if (_takedLoan is not { } loan || _dayWrapper is null)
            return;
        // Worked out at the press for the current day, not read from the label. The loan's open
        // bills are not part of it; they are handed to PayInvoices in OnSuccesPay.
        var charge = loan.GetEarlyRepaymentWithoutBills(_dayWrapper.GetCurrentDay());
        _purchaseService?.TryPurchase(new(charge, OperationType.ITEM_BUY), OnSuccesPay, OnFailPay);
    }

    public void OnSuccesPay()
    {
        if (_loanOffer is { } offer)
            _loanManager?.PayOffLoan(offer);
        if (_takedLoan is { } loan)
            _billingSystem?.PayInvoices(loan);
        // Cleared only after PayInvoices has been given the loan, and before UpdateAvialable,
        // which would otherwise still show it as running.
        _takedLoan = null;
        _sourceNode?.Play(_succesSound);
        UpdateAvialable();
    }

    public void OnFailPay() => _sourceNode?.Play(_failSound);

    protected override void OnDestroyed()
    {
        // The rank wrapper is null if Init never ran, and there is then nothing to detach from it.
        _rankWrapper?.OnLevelChangedEvent -= UpdateLockable;
        DaysSlider.ValueChanged -= OnSlider;
    }

    /// <summary>
    /// Takes the days as an argument so that OnSlider can pass on the value it was given; the daily
    /// payment and the payout are both worked out for that same term.
    /// </summary>
    private void ShowTerm(int days)
    {
        SelectedDaysLabel.Text = LoanTermLabel.Text = DaysText(days);
        if (_loanOffer is { } offer)
            DailyPaymentLabel.Text = Figures.Price(offer.GetDailyPayment(days));
        UpdateTextPayoutAmount(days);
    }

    private void RefreshDaysWord() => _days = _localization?.GetTranslation(DaysPhrase) ?? "";

    private string DaysText(int days) => string.Format(CultureInfo.InvariantCulture, "{0} {1}", days, Figures.Counted(_days, days));
}
