using Tarnwick.Laundry.Player.Input.Commands;

namespace Tarnwick.Laundry.Player.Input.Prompts;

/// <summary>Knows which key prompts belong on the screen. The first two events carry all that are now expected.</summary>
public interface IInputGUIDrawer
{
    event Action<IReadOnlyCollection<CommandGUIData>>? OnDrawInputPromptEvent;

    event Action<IReadOnlyCollection<CommandGUIData>>? OnInputPromptIsNullEvent;

    /// <summary>The same prompts now name other keys.</summary>
    event Action? OnDrawedInputPromptUpdatedEvent;

    InputGUIPrompt? GetPrompt(CommandGUIData? command);
}
