using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Contexts;
using Tarnwick.Laundry.Player.Input.Hub;

namespace Tarnwick.Laundry.Player.Input.Bindings;

/// <summary>Carries only the prompts of these two keys; what they do comes from <see cref="ViewportInputBinding"/>.</summary>
public sealed class SystemModeBinding : InputActionBinding
{
    public SystemModeBinding(IInputContextHandler contextHandler, IInputController inputController)
        : base(contextHandler, inputController)
    {
        var system = contextHandler.InputActions.System;
        TabletCommand = CommandOn(system.Tablet, TipPlacement.RIGHT_BOTTOM, "loc_cmd_tablet");
        // The bottom right corner draws no prompts, and the tool ring has no button of its own to carry its key: its prompt
        // stands above the tablet's button, the one place that tells the player how to open the ring.
        ToolSelectorCommand = CommandOn(system.SwitchTool, TipPlacement.LEFT_BOTTOM, "loc_cmd_tools");
    }

    public InputCommand TabletCommand { get; }
    public InputCommand ToolSelectorCommand { get; }

    public override void Reset()
    {
        TabletCommand.CancelImmediate();
        ToolSelectorCommand.CancelImmediate();
    }
}
