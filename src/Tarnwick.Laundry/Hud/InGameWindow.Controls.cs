/*
 * Wires the permanent screen to the player's controls. Enabling subscribes to the signals for game
 * modes and device selection, to the delivery signals and to the two buttons; disabling takes the
 * same handlers off again. Mode signals decide which controls are visible, while button clicks go
 * out to the settings handler and the input controller. The widgets hold no mode of their own
 * here: what is on screen follows from the last signal received.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Settings;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Hud.Buttons;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Input.Prompts;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Outlines;

namespace Tarnwick.Laundry.Hud;

public sealed partial class InGameWindow
{
    [Inject] private readonly IInputController _inputController;
    [Inject] private readonly IInputGUIDrawer _inputGUIDrawer;
    [Inject] private readonly ISettingsHandler _settingsHandler;

    public required BuildingModeInputWidget BuildingModeInputWidget { get; init; }

    public required MobileButtonsSwitcherWidget ButtonsSwitcherWidget { get; init; }

    public required MobileButtonWidget LeaveCashRegisterButton { get; init; }

    /// <summary>What makes way for the cash register's own screen.</summary>
    public required IReadOnlyList<UiGroup> CashRegisterDisableGroups { get; init; }

    public required InputActionView InputActionView { get; init; }

    public required ButtonBehavior SettingsButton { get; init; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SignalsHub.AddListener<SetGameModeUISignal>(OnSetGameModeUI);
        SignalsHub.AddListener<SelectionStateChanged>(OnSelectionStateChanged);
        SubscribeDeliveries();
        SettingsButton.Init(_settingsHandler.OpenSettings);
        LeaveCashRegisterButton.OnClick += LeaveCashRegister;
        // The building hints start hidden, because they are otherwise touched only when a mode
        // signal arrives.
        BuildingModeInputWidget.Hide();
    }

    /// <summary>
    /// Mirrors OnEnabled handler by handler; one left out here would be added a second time at the
    /// next enabling and then run twice per signal.
    /// </summary>
    protected override void OnDisabled()
    {
        SignalsHub.RemoveListener<SetGameModeUISignal>(OnSetGameModeUI);
        SignalsHub.RemoveListener<SelectionStateChanged>(OnSelectionStateChanged);
        UnsubscribeDeliveries();
        SettingsButton.Reset();
        LeaveCashRegisterButton.OnClick -= LeaveCashRegister;
    }

    /// <summary>
    /// Any state but Show counts as hiding. The three building modes share one widget and only
    /// Building itself allows selling: BoxPlacing with Show ends in Show(false). Modes not named
    /// here change nothing.
    /// </summary>
    private void OnSetGameModeUI(SetGameModeUISignal signal)
    {
        var isShown = signal.State == GameModeUIState.Show;
        if (signal.Type is GameMode.Building or GameMode.BoxPlacing or GameMode.BoxUnpacking)
            SetBuildingUI(isShown, canSell: signal.Type == GameMode.Building);
        else if (signal.Type == GameMode.CashRegister)
            SetCashRegisterUI(isShown);
    }

    private void SetBuildingUI(bool isShown, bool canSell)
    {
        if (isShown)
            BuildingModeInputWidget.Show(canSell);
        else
            BuildingModeInputWidget.Hide();
    }

    /// <summary>
    /// The leave button and the mobile button switcher take turns, so one appears as the other
    /// goes. The groups only have their alpha set, to exactly 0 or 1, so a group designed to be
    /// half transparent would come back opaque.
    /// </summary>
    private void SetCashRegisterUI(bool isShown)
    {
        LeaveCashRegisterButton.Owner.SetActive(isShown);
        if (isShown)
            ButtonsSwitcherWidget.Hide();
        else
            ButtonsSwitcherWidget.Show();
        foreach (var group in CashRegisterDisableGroups)
            group.Alpha = isShown ? 0f : 1f;
    }

    private void OnSelectionStateChanged(SelectionStateChanged signal) =>
        ButtonsSwitcherWidget.SetSelectedState(signal.State != DeviceState.None);

    /// <summary>
    /// Sends the input of pressing Cancel at the register instead of changing the screen. The
    /// controls return when SetGameModeUISignal reports that CashRegister is no longer shown.
    /// </summary>
    private void LeaveCashRegister() =>
        _inputController.TriggerInteractionInput(
            InteractionType.CashRegister, InteractionSubtype.Cancel, InteractionButtonType.Down);
}
