/*
 * Offers a centred prompt with the key of the Clean action. The command is not subscribed to that
 * action, so its events stay silent unless other code triggers them.
 */
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Contexts;
using Tarnwick.Laundry.Player.Input.Hub;

namespace Tarnwick.Laundry.Player.Input.Bindings.Modes;

/// <summary>Its command only carries a prompt.</summary>
public sealed class CleaningModeBinding : InputActionBinding
{
    public CleaningModeBinding(IInputContextHandler contextHandler, IInputController inputController)
        : base(contextHandler, inputController) =>
        CleaningCommand = new(PromptFor(contextHandler.InputActions.CleaningMode.Clean, TipPlacement.CENTER, "loc_cmd_clean"));

    public InputCommand CleaningCommand { get; }
}
