/*
 * Shows or hides the tablet's and the tool selector's key prompts as a pair, by sending both
 * commands to the expector.
 */
using Tarnwick.Laundry.Player.Input.Commands;

namespace Tarnwick.Laundry.Player.Input.Bindings;

public sealed class DisplayCommandsSystemMapAction(SystemModeBinding systemModeBinding, ICommandExpector commandExpector)
{
    public void ShowingButtons(bool showing)
    {
        commandExpector.ExpectCommand(showing, systemModeBinding.TabletCommand);
        commandExpector.ExpectCommand(showing, systemModeBinding.ToolSelectorCommand);
    }
}
