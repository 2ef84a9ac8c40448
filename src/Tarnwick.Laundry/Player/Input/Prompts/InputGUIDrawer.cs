using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Contexts;

namespace Tarnwick.Laundry.Player.Input.Prompts;

/// <summary>
/// Keeps the prompts that the modes expect, and draws them while the device in hand has keys to name: a player using their
/// fingers has the on-screen controls instead, and the prompts come back when they take up the keys or the pad again.
/// </summary>
public sealed class InputGUIDrawer : IInputGUIDrawer, IDisposable
{
    private readonly HashSet<CommandGUIData> _commands = [];
    private readonly InputGUIContainer _inputGUIContainer;
    private readonly ICommandExpector _expector;
    private readonly ControlSchemeTracker _schemeTracker;

    public InputGUIDrawer(ICommandExpector expector, ControlSchemeTracker schemeTracker, InputConfig config)
    {
        (_expector, _schemeTracker, _inputGUIContainer) = (expector, schemeTracker, new(config));
        expector.OnExpectCommandEvent += OnExpectCommand;
        schemeTracker.OnControlSchemeChanged += OnControlSchemeChanged;
    }

    public event Action<IReadOnlyCollection<CommandGUIData>>? OnDrawInputPromptEvent;

    public event Action<IReadOnlyCollection<CommandGUIData>>? OnInputPromptIsNullEvent;

    public event Action? OnDrawedInputPromptUpdatedEvent;

    public InputGUIPrompt? GetPrompt(CommandGUIData? command) =>
        command is null || !_schemeTracker.HasKeys ? null : _inputGUIContainer.GetPrompt(command.Id);

    private IReadOnlyCollection<CommandGUIData> Drawn => _schemeTracker.HasKeys ? _commands : [];

    public void Dispose()
    {
        _commands.Clear();
        _expector.OnExpectCommandEvent -= OnExpectCommand;
        _schemeTracker.OnControlSchemeChanged -= OnControlSchemeChanged;
    }

    private void OnExpectCommand(bool isDraw, CommandGUIData data)
    {
        // That corner belongs to the action buttons, which show their own keys.
        if (data.Placement == TipPlacement.RIGHT_BOTTOM)
            return;

        if (isDraw)
        {
            _commands.Add(data);
            OnDrawInputPromptEvent?.Invoke(Drawn);
        }
        else
        {
            _commands.Remove(data);
            OnInputPromptIsNullEvent?.Invoke(Drawn);
        }
    }

    private void OnControlSchemeChanged()
    {
        if (!_schemeTracker.HasKeys)
        {
            OnInputPromptIsNullEvent?.Invoke(Drawn);
            return;
        }

        OnDrawedInputPromptUpdatedEvent?.Invoke();
        OnDrawInputPromptEvent?.Invoke(Drawn);
    }
}
