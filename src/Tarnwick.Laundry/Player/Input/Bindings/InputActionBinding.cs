/*
 * Gives the bindings their shared context handler and controller, and the helpers that build their
 * commands. CommandOn ties a command to an action, while PromptFor and InteractionPrompt make
 * prompt data that listens to no key.
 */
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Text;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Contexts;
using Tarnwick.Laundry.Player.Input.Hub;

namespace Tarnwick.Laundry.Player.Input.Bindings;

/// <summary>The commands of one mode or screen area.</summary>
public abstract class InputActionBinding(IInputContextHandler contextHandler, IInputController inputController)
{
    protected IInputContextHandler ContextHandler { get; } = contextHandler;
    protected IInputController InputController { get; } = inputController;

    /// <summary>
    /// Does nothing here; bindings override it to abandon a press or hold.
    /// </summary>
    public virtual void Reset()
    {
    }

    /// <summary>
    /// Without a text key the prompt gets a default Phrase, so it shows a key with no description.
    /// </summary>
    protected CommandGUIData PromptFor(UserAction action, TipPlacement placement, string? textKey = null) =>
        new(new(ContextHandler, action), textKey is null ? default : new Phrase("Screens", textKey), placement);

    protected InputCommand CommandOn(UserAction action, TipPlacement placement, string? textKey = null) =>
        new(action, PromptFor(action, placement, textKey));

    protected InteractionCommandGUIData InteractionPrompt(TipPlacement placement) =>
        new(new(ContextHandler, ContextHandler.InputActions.Gameplay.Interact), new("Screens", "loc_cmd_use"), placement);
}
