/*
 * Turns presses on the placing buttons into commands for the input controller. The listeners are
 * wired once, on creation, and from then on each press sends its own subtype under the Building
 * type. Show stores whether selling is allowed and then activates the row, whose OnEnabled applies
 * that choice to the sell button.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Input.Hub;

namespace Tarnwick.Laundry.Hud.Buttons;

/// <summary>The row of buttons that shows while something is being placed.</summary>
public sealed class BuildingModeInputWidget : Component
{
    [Inject] private readonly IInputController _inputController;

    private bool _canSell;

    public required MobileButtonWidget RotateLeftButton { get; init; }

    public required MobileButtonWidget RotateRightButton { get; init; }

    public required MobileButtonWidget PlaceButton { get; init; }

    public required MobileButtonWidget CancelButton { get; init; }

    /// <summary>A row without one offers no selling in any mode.</summary>
    public MobileButtonWidget? SellButton { get; init; }

    public void Show(bool canSell)
    {
        // Has to be stored before the row is activated, because OnEnabled reads it; the other way
        // round, the sell button would follow the value of the previous showing.
        _canSell = canSell;
        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);

    public void SetSellButtonActive(bool isActive) => SellButton?.Owner.SetActive(isActive);

    protected override void OnCreated()
    {
        Wire(RotateLeftButton, InteractionSubtype.RotateLeft);
        Wire(RotateRightButton, InteractionSubtype.RotateRight);
        Wire(PlaceButton, InteractionSubtype.Apply);
        Wire(CancelButton, InteractionSubtype.Cancel);
        Wire(SellButton, InteractionSubtype.Sell);
    }

    protected override void OnEnabled() => SetSellButtonActive(_canSell);

    /// <summary>
    /// A missing button is skipped, which lets the optional sell button pass through here. Only the
    /// Down phase is sent.
    /// </summary>
    private void Wire(MobileButtonWidget? button, InteractionSubtype command) =>
        button?.OnDown += () =>
            _inputController.TriggerInteractionInput(InteractionType.Building, command, InteractionButtonType.Down);
}
