/*
 * Relabels and rewires three shared buttons each time the game mode changes. OnGameModeChanged
 * picks a layout and SetState applies it, replacing faces and listeners together so that a button
 * never keeps an action from another mode. A press sends a command or a mode request, and the
 * buttons change only when the resulting signal comes back. While a box is carried, OnUpdate also
 * asks the carrier each frame what is in view and adjusts faces and visibility on top of that
 * layout.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Modes;

namespace Tarnwick.Laundry.Hud.Buttons;

/// <summary>
/// The tablet button, and the three action buttons whose meaning follows the mode. They never act on the world themselves:
/// they ask for a mode, or send a command to the one that is active.
/// </summary>
public sealed class MobileButtonsSwitcherWidget : Component
{
    /// <summary>
    /// Compared with the quest data as an exact key, so it has to match the quest's identifier in
    /// the content.
    /// </summary>
    public const string CashCleanerQuest = "BuyBleachAndWashingMachine_Licence2";

    [Inject] private readonly IInputController _inputController;
    [Inject] private readonly IGameModeProvider _modes;

    private QuestData _questData;
    private bool _isCashCleanerUnlocked;
    /// <summary>
    /// Set by SetState: true while the second button's face is the cash cleaner's. The lock mark
    /// depends on it, since that same button also serves for bare hands and for placing a box.
    /// </summary>
    private bool _offersCashCleaner;

    // While a box is carried, the action button names what a press does on what is in view, and hides where it does nothing;
    // so does the button that takes a unit back from a shelf into a box of goods.
    private IBoxCarrier? _carrier;
    /// <summary>
    /// The use and the take offer applied last; null means that nothing has been applied since the
    /// last SetState, so the next value always goes through.
    /// </summary>
    private BoxUse? _shownUse;
    private bool? _shownTake;

    public UiGroup CanvasGroup { get => field ??= UiGroup.Of(Owner); init; }

    public required ActionFaces Faces { get; init; }

    public required MobileButtonWidget InteractButton { get; init; }

    public required MobileButtonWidget FirstActionButton { get; init; }

    public required MobileButtonWidget SecondActionButton { get; init; }

    public required MobileButtonWidget TabletButton { get; init; }

    /// <summary>Shows while the player looks at something that can be used.</summary>
    public required SceneObject SelectedState { get; init; }

    [Inject]
    public void Construct(IReadonlyAggregator aggregator) => _questData = aggregator.GetData<QuestData>();

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetSelectedState(bool isSelected) => SelectedState.SetActive(isSelected);

    /// <summary>The action button that shows this face now, if one does.</summary>
    public MobileButtonWidget? ActionButtonShowing(ButtonFace face) =>
        Shows(FirstActionButton, face) ? FirstActionButton : Shows(SecondActionButton, face) ? SecondActionButton : null;

    protected override void OnEnabled()
    {
        SignalsHub.AddListener<GameModeChangedSignal>(OnGameModeChanged);
        SignalsHub.AddListener<BoxPlacedSignal>(OnBoxPlaced);
        SignalsHub.AddListener<QuestCompletedSignal>(OnQuestCompleted);
        TabletButton.OnClick += OpenTablet;
        // Runs before SetDefaultState, which reads the unlocked flag refreshed here.
        CheckCashCleanerUnlockCondition(_modes.CurrentGameMode);
        SetDefaultState();
        SetSelectedState(false);
    }

    protected override void OnDisabled()
    {
        SignalsHub.RemoveListener<GameModeChangedSignal>(OnGameModeChanged);
        SignalsHub.RemoveListener<BoxPlacedSignal>(OnBoxPlaced);
        SignalsHub.RemoveListener<QuestCompletedSignal>(OnQuestCompleted);
        TabletButton.OnClick -= OpenTablet;
    }

    /// <summary>Without a face, the button is hidden.</summary>
    private static void SetUp(
        MobileButtonWidget button, ButtonFace? face, Action? down = null, Action? up = null, Action? click = null)
    {
        // Listeners are replaced even when the button is about to be hidden, so a hidden button
        // holds no action of an earlier mode unless the caller passes one.
        button.SetActions(down, up, click);
        button.Owner.SetActive(face is not null);
        if (face is not null)
            button.SetFace(face);
    }

    /// <summary>
    /// Both icon and caption have to match, and the button's own object has to be active. A button
    /// without an icon or a caption label does not match a face that has them.
    /// </summary>
    private static bool Shows(MobileButtonWidget button, ButtonFace face) =>
        button.Owner.IsActiveSelf && button.Icon?.Sprite == face.Icon && button.Caption?.Phrase == face.Caption;

    private void SetShown(bool isShown)
    {
        CanvasGroup.Alpha = isShown ? 1f : 0f;
        // The group is hidden by transparency and by refusing input, not by deactivating the
        // object, so the signal listeners stay attached and the layout keeps following the mode
        // meanwhile.
        CanvasGroup.Interactable = CanvasGroup.BlocksPointer = isShown;
    }

    private void OnBoxPlaced(BoxPlacedSignal signal) => SetDefaultState();

    protected override void OnUpdate()
    {
        if (_carrier is { } carrier)
            ShowCarried(carrier);
    }

    private void OnQuestCompleted(QuestCompletedSignal signal) => CheckCashCleanerUnlockCondition(_modes.CurrentGameMode);

    private void OnGameModeChanged(GameModeChangedSignal signal)
    {
        // Comes before the switch, because the CashCleaner case and the lock mark set in SetState
        // both read the flag that it refreshes.
        CheckCashCleanerUnlockCondition(signal.Mode);
        // None and CashRegister have no case below either: they leave the buttons as they are and
        // keep the carrier, so a carried box goes on being followed through them.
        if (signal.Mode is not (GameMode.None or GameMode.CashRegister))
            _carrier = null;
        switch (signal.Mode)
        {
            case GameMode.Disabled or GameMode.Normal:
                SetDefaultState();
                break;
            case GameMode.Building or GameMode.BoxPlacing or GameMode.BoxUnpacking:
                SetState(interact: null, first: default, second: default);
                break;
            // While locked, no case matches and the buttons keep their previous layout.
            case GameMode.CashCleaner when _isCashCleanerUnlocked:
                SetState(Faces.Collect, (Faces.Wrench, RequestRepair), (Faces.BareHands, RequestNormal));
                break;
            case GameMode.Repair:
                SetState(Faces.Repair, (Faces.BareHands, RequestNormal), (Faces.CashCleaner, RequestCashCleaner));
                break;
            case GameMode.BoxCarrying:
                // A handler that is not a box carrier gives null; SetBoxState then shows the plain
                // interact face and OnUpdate has nothing to follow.
                _carrier = signal.Handler as IBoxCarrier;
                SetBoxState(_carrier?.BoxType);
                // Applied at once, after SetBoxState has cleared the shown values, so the general
                // layout does not wait for the next OnUpdate to be corrected.
                if (_carrier is { } carrier)
                    ShowCarried(carrier);
                break;
        }
    }

    // Locked, the coin collector's button is faded in the normal mode only; in the others it shows in full, and the padlock
    // on it, like its press that asks for nothing, tells that it is locked.
    private void CheckCashCleanerUnlockCondition(GameMode mode)
    {
        _isCashCleanerUnlocked = _questData.IsQuestCompleted(CashCleanerQuest);
        // With the quest open, Normal gives false and fades the button, while Repair gives true
        // and shows it in full.
        SecondActionButton.SetInteractable(_isCashCleanerUnlocked || mode != GameMode.Normal);
        ShowCashCleanerLock();
    }

    private void ShowCashCleanerLock() => SecondActionButton.ShowLock(_offersCashCleaner && !_isCashCleanerUnlocked);

    private void ShowCarried(IBoxCarrier carrier)
    {
        ShowUse(carrier.UseInView);
        // For other boxes SetBoxState leaves the first button without a face, and it has to stay
        // hidden.
        if (carrier.BoxType == BoxType.ConsumablesBox)
            ShowTake(carrier.CanTakeInView);
    }

    private void ShowTake(bool canTake)
    {
        if (canTake == _shownTake)
            return;
        _shownTake = canTake;
        FirstActionButton.Owner.SetActive(canTake);
    }

    private void ShowUse(BoxUse use)
    {
        // Called each frame, so the button is touched only when the use has changed.
        if (use == _shownUse)
            return;

        _shownUse = use;
        var face = use switch
        {
            BoxUse.StockShelf => Faces.Put,
            BoxUse.ThrowAway => Faces.ThrowAway,
            BoxUse.Unpack => Faces.Unpack,
            _ => null,
        };
        // Only the face and visibility change here; the generic interaction listeners from
        // SetState stay, so one press means whatever the input's receiver makes of the object in
        // view.
        InteractButton.Owner.SetActive(face is not null);
        if (face is not null)
            InteractButton.SetFace(face);
    }

    private void SetDefaultState()
    {
        _carrier = null;
        SetState(Faces.Interact, (Faces.Wrench, RequestRepair), (Faces.CashCleaner, RequestCashCleaner));
        // Repeated here because this layout is also set by a placed box or on enabling, when the
        // earlier check may have used a mode other than Normal and left the button unfaded.
        SecondActionButton.SetInteractable(_isCashCleanerUnlocked);
    }

    private void SetBoxState(BoxType? carried)
    {
        if (carried == BoxType.ConsumablesBox)
            SetState(Faces.Put, (Faces.Take, TakeConsumable), (Faces.PlaceBox, PlaceBox));
        else
            SetState(carried is null ? Faces.Interact : Faces.Unpack, first: default, (Faces.PlaceBox, PlaceBox));
    }

    /// <summary>
    /// Every layout passes through here. A null face hides its button, so passing default for a
    /// pair removes that button from the row.
    /// </summary>
    private void SetState(ButtonFace? interact, (ButtonFace? Face, Action? Down) first, (ButtonFace? Face, Action? Down) second)
    {
        (_shownUse, _shownTake) = (null, null);
        SetUp(InteractButton, interact,
            down: Interacting(InteractionButtonType.Down),
            up: Interacting(InteractionButtonType.Up),
            click: Interacting(InteractionButtonType.Click));
        SetUp(FirstActionButton, first.Face, first.Down);
        SetUp(SecondActionButton, second.Face, second.Down);
        // ButtonFace is a record, so this compares icon and caption rather than the reference.
        _offersCashCleaner = second.Face == Faces.CashCleaner;
        // Follows the assignment above, since the mark is worked out from the offer of the new
        // layout.
        ShowCashCleanerLock();
    }

    private Action Interacting(InteractionButtonType phase) =>
        () => _inputController.TriggerInteractionInput(InteractionType.Generic, InteractionSubtype.None, phase);

    private void OpenTablet() => Send(InteractionType.Tablet, InteractionSubtype.None);

    private void TakeConsumable() => Send(InteractionType.BoxCarrying, InteractionSubtype.TakeConsumable);

    private void PlaceBox() => Send(InteractionType.BoxCarrying, InteractionSubtype.Cancel);

    private void Send(InteractionType type, InteractionSubtype subtype) =>
        _inputController.TriggerInteractionInput(type, subtype, InteractionButtonType.Down);

    private void RequestNormal() => Request(GameMode.Normal);

    private void RequestRepair() => Request(GameMode.Repair);

    private void RequestCashCleaner()
    {
        // Fading stops only clicks, and this action is wired to the press, so a locked button
        // still arrives here and has to be turned away.
        if (_isCashCleanerUnlocked)
            Request(GameMode.CashCleaner);
    }

    private void Request(GameMode mode)
    {
        // Asking for the mode already active sends nothing, so pressing again does not enter it a
        // second time.
        if (mode != _modes.CurrentGameMode)
            SignalsHub.DispatchAsync(new SwitchGameModeSignal(mode));
    }
}
