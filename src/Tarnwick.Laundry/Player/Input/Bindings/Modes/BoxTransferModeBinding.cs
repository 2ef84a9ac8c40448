/*
 * Builds two commands from prompt data alone, both showing the interact key, one in the centre and
 * one at the bottom right. Since they follow no action, other code must trigger their events, and
 * ReadValue throws on them.
 */
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Contexts;
using Tarnwick.Laundry.Player.Input.Hub;

namespace Tarnwick.Laundry.Player.Input.Bindings.Modes;

/// <summary>Its commands only carry prompts.</summary>
public sealed class BoxTransferModeBinding : InputActionBinding
{
    public BoxTransferModeBinding(IInputContextHandler contextHandler, IInputController inputController)
        : base(contextHandler, inputController)
    {
        InteractCommand = new(InteractionPrompt(TipPlacement.CENTER));
        DropBoxCommand = new(InteractionPrompt(TipPlacement.RIGHT_BOTTOM));
    }

    public InputCommand InteractCommand { get; set; }

    public InputCommand DropBoxCommand { get; set; }
}
