/*
 * Builds two commands from the PaintingMode input actions, each with a place for its tip and a
 * text key. PaintingMode and DecorPopupHandler switch them through the command expector, while
 * DecorSelectedPatternPopup reads the menu key's prompt from an instance of its own.
 */
using Tarnwick.Laundry.Player.Input.Bindings;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Contexts;
using Tarnwick.Laundry.Player.Input.Hub;

namespace Tarnwick.Laundry.Player.Decor;

/// <summary>The roller's press, and the key that opens the menu of materials.</summary>
public sealed class PaintingModeBinding : InputActionBinding
{
    public PaintingModeBinding(IInputContextHandler contextHandler, IInputController inputController)
        : base(contextHandler, inputController)
    {
        var actions = contextHandler.InputActions.PaintingMode;
        PaintingCommand = CommandOn(actions.Paint, TipPlacement.CENTER, "loc_paint_command");
        OpenDecorCommand = CommandOn(actions.MaterialMenu, TipPlacement.RIGHT_BOTTOM, "loc_type_decor");
    }

    public InputCommand PaintingCommand { get; }

    public InputCommand OpenDecorCommand { get; }
}
