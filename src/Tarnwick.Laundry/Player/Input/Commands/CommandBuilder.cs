/*
 * Asks for the action's key path at each read, so the result follows the current control scheme.
 */
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Laundry.Player.Input.Contexts;

namespace Tarnwick.Laundry.Player.Input.Commands;

public sealed class CommandBuilder(IInputContextHandler contextHandler, UserAction action)
{
    public string Id => contextHandler.GetActionId(action);
}
