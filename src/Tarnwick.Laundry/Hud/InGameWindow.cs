/*
 * Reports the state of the shop on the permanent screen: name, rank, experience, money, litter,
 * clock and the status displays. Construct receives the game's services and subscribes to their
 * events, and Init then sets up the child widgets and pushes the current values through the same
 * Show methods that the events use. Construct has to run first, because Init reads the fields it
 * fills. The wallet, rank and trash services stay the source of truth; the labels only repeat
 * them.
 */
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Equipment.Devices.Status;
using Tarnwick.Laundry.Equipment.Shops;
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Sessions;
using Tarnwick.Laundry.Hud.Status;
using Tarnwick.Laundry.Hud.Tutorial;

namespace Tarnwick.Laundry.Hud;

/// <summary>The screen that stays up throughout play. This half is what it reports; the other half is its controls.</summary>
public sealed partial class InGameWindow : Window, IPermanentWindow
{
    public const string IsPausedParameter = "IsPaused";
    public const string IsOverParameter = "IsOver";

    /// <summary>On while the tutorial keeps the door sign locked, when the waiting clock must not ask for it to be turned.</summary>
    public const string IsSignLockedParameter = "IsSignLocked";

    [Inject] private readonly IRepairStatusHandler _repairStatusHandler;
    [Inject] private readonly IDisplayTextLabelHandler _textLabelHandler;
    /// <summary>
    /// Null when the scene binds no such handler; Init then leaves DisplayProductStatus alone.
    /// </summary>
    private IProductStatusHandler? _productStatusHandler;
    private ILocalWalletHandler _wallet;
    private NameWrapper _nameWrapper;
    private RankWrapper _rankWrapper;
    private TrashHandler _trash;

    /// <summary>The share of the most litter the floor can hold at which the warning shows.</summary>
    private float _percentTrashForNotificate;

    public required DisplayDeviceStatus DisplayDeviceStatus { get; init; }

    public required DisplayProductStatus DisplayProductStatus { get; init; }

    public required DisplayTextLabel DisplayTextLabel { get; init; }

    public required WalletCounterPreview WalletCounter { get; init; }

    public required DigitalTimeDisplay DigitalTimeDisplay { get; init; }

    public required Animator TimeAnimator { get; init; }

    public required Label NameLaundry { get; init; }

    public required Label LevelLaundry { get; init; }

    public required Label Money { get; init; }

    public required Label ExpText { get; init; }

    public required Slider ExpSlider { get; init; }

    /// <summary>Takes the place of <see cref="ExpText"/> at the highest rank.</summary>
    public required PhraseLabel MaxLocalize { get; init; }

    /// <summary>Shown while litter covers much of the floor.</summary>
    public required SceneObject IconDirtyStatus { get; init; }

    /// <summary>A scene without shop counters has no product status.</summary>
    [Inject]
    public void Construct(
        IDayCirculHandler day, IDayCirculEventHandler dayEvents, ILocalWalletHandler wallet, WalletTransactionLogger logger,
        NameWrapper nameWrapper, RankWrapper rankWrapper, TrashHandler trash, IProductStatusHandler? productStatusHandler = null,
        TutorialQuestWrapper? tutorial = null)
    {
        (_wallet, _nameWrapper, _rankWrapper, _productStatusHandler) = (wallet, nameWrapper, rankWrapper, productStatusHandler);
        _trash = trash;
        WalletCounter.Init(logger);
        DigitalTimeDisplay.Init(day, dayEvents);

        // Each event sets both clock flags, so the paused and the finished state never hold
        // together: the day's end clears a pause, and a pause event clears the end.
        dayEvents.OnDayPausedEvent += isPaused => ShowClock(isPaused, isOver: false);
        dayEvents.OnDayEndEvent += () => ShowClock(isPaused: false, isOver: true);
        wallet.OnWalletUpdatedEvent += ShowMoney;
        nameWrapper.OnNameChengedEvent += ShowName;
        rankWrapper.OnLevelChangedEvent += ShowRank;
        rankWrapper.OnExperienceChangedEvent += ShowExperience;
        trash.OnChangeCount += ShowTrashWarning;
        // Without a tutorial the sign flag is never written and keeps the animator's own default.
        if (tutorial is null)
            return;

        tutorial.OnSignBlockedEvent += ShowSignLocked;
        // The event tells only of later changes, so a sign that is already locked has to be read
        // once here.
        ShowSignLocked(tutorial.IsSignBlocked);
    }

    public override void Init()
    {
        // Must be set before ShowTrashWarning runs below: with a share of 0 the limit would be 0,
        // and even a clean floor would bring up the warning.
        _percentTrashForNotificate = 0.5f;
        InputActionView.Init(_inputGUIDrawer);
        DisplayDeviceStatus.Init(_repairStatusHandler);
        DisplayTextLabel.Init(_textLabelHandler);
        DeliveryTimer.Init();
        if (_productStatusHandler is not null)
            DisplayProductStatus.Init(_productStatusHandler);

        // Money has no direct call here, since its label is written only by ShowMoney, which
        // answers the wallet's update event.
        _wallet.Update();
        ShowName(_nameWrapper);
        ShowRank(_rankWrapper.GetCurrentRank());
        ShowExperience(_rankWrapper.GetCurrentExperience(), _rankWrapper.GetRequiredExperienceToNextLevel());
        ShowTrashWarning(_trash.CurrentTrashAmount);
    }

    private void ShowName(NameWrapper laundry) => NameLaundry.Text = laundry.Name;

    /// <summary>
    /// Ranks count from 0 and are shown from 1, so rank 0 reads as 1.
    /// </summary>
    private void ShowRank(int rank) => LevelLaundry.Text = $"{rank + 1}";

    /// <summary>
    /// Outside the highest rank the label shows, say, 30/120 and the slider stands at 0.25. At the
    /// highest rank the phrase replaces the label and the slider is full.
    /// </summary>
    private void ShowExperience(int current, int required)
    {
        // MaxRank is a count and ranks start at 0, so with a MaxRank of 10 the last rank is 9.
        var isMax = _rankWrapper.GetCurrentRank() >= _rankWrapper.MaxRank - 1;
        MaxLocalize.Owner.SetActive(isMax);
        ExpText.Owner.SetActive(!isMax);
        ExpText.Text = $"{current}/{required}";
        // The cast keeps this from being an integer division, which would give 0 until the level
        // is complete. The highest rank skips the division, so the required amount does not matter
        // there.
        ExpSlider.Value = isMax ? 1f : (float)current / required;
    }

    /// <summary>
    /// The limit itself already counts: with room for 40 pieces and a share of 0.5, the icon
    /// appears at 20 and goes at 19.
    /// </summary>
    private void ShowTrashWarning(int count)
    {
        var show = _percentTrashForNotificate * _trash.MaxTrashAmount <= count;
        // The icon's own active state serves as the memory of the last result, so the signal goes
        // out once when the warning appears and not again for each further piece of litter.
        if (show == IconDirtyStatus.IsActiveSelf)
            return;

        IconDirtyStatus.SetActive(show);
        if (show)
            SignalsHub.DispatchAsync(new TrashIndicatorShownSignal());
    }

    private void ShowMoney(IReadOnlyDictionary<MoneyType, int> amounts)
    {
        // An update without an entry for coins leaves the last amount standing.
        if (amounts.TryGetValue(MoneyType.SOFT_MONEY_COIN, out var coins))
            Money.Text = Figures.Money(coins);
    }

    private void ShowClock(bool isPaused, bool isOver)
    {
        TimeAnimator.SetBool(IsPausedParameter, isPaused);
        TimeAnimator.SetBool(IsOverParameter, isOver);
    }

    private void ShowSignLocked(bool isLocked) => TimeAnimator.SetBool(IsSignLockedParameter, isLocked);
}
