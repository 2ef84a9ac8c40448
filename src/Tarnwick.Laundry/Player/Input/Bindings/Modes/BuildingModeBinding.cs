/*
 * Turns the input controller's building interactions into command events. The constructor first
 * makes the prompts, then subscribes the commands' triggers to the controller. Pick up and remove
 * get no subscription here, so their events wait for other code to trigger them.
 */
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Contexts;
using Tarnwick.Laundry.Player.Input.Hub;

namespace Tarnwick.Laundry.Player.Input.Bindings.Modes;

/// <summary>Its commands follow the HUD's buttons in every mode. The actions only lend their keys to the prompts.</summary>
public sealed class BuildingModeBinding : InputActionBinding
{
    public BuildingModeBinding(IInputContextHandler contextHandler, IInputController inputController)
        : base(contextHandler, inputController)
    {
        var actions = contextHandler.InputActions.BuildingSystem;
        PickUpCommand = new(PromptFor(actions.PickUp, TipPlacement.CENTER, "loc_cmd_pick_up"));
        PlaceCommand = new(PromptFor(actions.Place, TipPlacement.RIGHT_BOTTOM, "loc_cmd_install"));
        // Shares one prompt object with PlaceCommand, so a cancel or a progress change on either
        // command reaches the same prompt.
        InteractCommand = new(PlaceCommand.GUIData);
        RemoveCommand = new(PromptFor(actions.Remove, TipPlacement.RIGHT_BOTTOM, "loc_cmd_remove"));
        CancelCommand = new(PromptFor(actions.Cancel, TipPlacement.RIGHT_BOTTOM, "loc_cmd_cancel"));
        // Borrows the same key as CancelCommand under another text; the two commands are told
        // apart by the Cancel and Sell subtypes they subscribe to below.
        SellCommand = new(PromptFor(actions.Cancel, TipPlacement.RIGHT_BOTTOM, "loc_cmd_sell"));

        inputController.Subscribe(OnPlaceInteraction, InteractionType.Building, InteractionSubtype.Apply);
        inputController.Subscribe(InteractCommand.TriggerStarted);
        inputController.Subscribe(InteractCommand.TriggerPerformed, buttonType: InteractionButtonType.Click);
        inputController.Subscribe(CancelCommand.TriggerPerformed, InteractionType.Building, InteractionSubtype.Cancel);
        inputController.Subscribe(SellCommand.TriggerPerformed, InteractionType.Building, InteractionSubtype.Sell);
    }

    public InputCommand PickUpCommand { get; }

    public InputCommand PlaceCommand { get; }

    public InputCommand InteractCommand { get; }

    public InputCommand RemoveCommand { get; }

    public InputCommand CancelCommand { get; }

    public InputCommand SellCommand { get; }

    /// <summary>
    /// Listeners run first and synchronously, so the save is requested after they have handled the
    /// placement, and not at all if one of them throws.
    /// </summary>
    private void OnPlaceInteraction()
    {
        PlaceCommand.TriggerPerformed();
        SaveRequest.ForAll();
    }
}
