/*
 * Switches action maps as the game moves between input contexts, and relays prompt requests as
 * events. The constructor binds the strategies to the shared actions and files them by context
 * type. SetContext then moves from the current strategy to the next and remembers the one it left,
 * which SetPreviousContext uses to leave VIEWPORT.
 */
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Maps;

namespace Tarnwick.Laundry.Player.Input.Contexts;

public sealed class InputContextHandler : IInputContextHandler, ICommandExpector
{
    private readonly ControlSchemeTracker _schemeTracker;
    private readonly Dictionary<InputContextType, IInputContextStrategy> _strategies = [];
    private IInputContextStrategy? _currentStrategy;
    /// <summary>
    /// Null until the second successful switch, since the first one has no strategy to leave.
    /// </summary>
    private IInputContextStrategy? _previousStrategy;

    public InputContextHandler(
        ActionKeyInput inputActions, ControlSchemeTracker schemeTracker, IInputContextStrategy[] strategies)
    {
        InputActions = inputActions;
        _schemeTracker = schemeTracker;
        foreach (var strategy in strategies)
        {
            strategy.Bind(inputActions);
            // Add throws if two strategies claim the same context type.
            _strategies.Add(strategy.ContextType, strategy);
        }
    }

    public event Action<bool, CommandGUIData>? OnExpectCommandEvent;

    public ActionKeyInput InputActions { get; }

    public InputContextType Context => _currentStrategy?.ContextType ?? InputContextType.SYSTEM;

    public void SetContext(InputContextType contextType)
    {
        Log.Warning($"set context: {contextType}");
        // An unregistered context, or the one already current, changes nothing, and the remembered
        // previous strategy stays as it was.
        if (!_strategies.TryGetValue(contextType, out var next) || next == _currentStrategy)
            return;

        // Disabling must come before enabling, because the lists overlap. From BUILDING to
        // EQUIPMENT, GAMEPLAY is first turned off as an included context of BUILDING, then on
        // again as one of EQUIPMENT. The current context's own map is turned off only if the next
        // context excludes it.
        foreach (var leaving in StrategiesOf([.. _currentStrategy?.IncludedContexts ?? [], .. next.ExcludedContexts]))
            leaving.GetActionMap().Disable();

        foreach (var entering in StrategiesOf([.. next.IncludedContexts, contextType]))
        {
            entering.GetActionMap().Enable();
            entering.Apply();
        }

        (_previousStrategy, _currentStrategy) = (_currentStrategy, next);
    }

    public void SetPreviousContext()
    {
        // The pause key asks for this after closing any window, though most windows never changed the context.
        if (Context == InputContextType.VIEWPORT && _previousStrategy is { } previous)
            SetContext(previous.ContextType);
    }

    public ActionMap? GetInputActionMap(InputContextType contextType) =>
        _strategies.GetValueOrDefault(contextType)?.GetActionMap();

    /// <summary>
    /// The first binding in the current scheme wins. An action without one throws, as happens under
    /// the Touch scheme, which has no bindings.
    /// </summary>
    public string GetActionId(UserAction action)
    {
        var scheme = _schemeTracker.CurrentControlScheme;
        if (action.Bindings.FirstOrDefault(each => each.Control.Scheme.Name == scheme) is { } binding)
            return binding.Control.Path;

        Log.Info(action.Name);
        throw new InvalidOperationException($"The action {action.Name} has no binding in the {scheme} scheme.");
    }

    public void ExpectCommand(bool isDraw, InputCommand command) => OnExpectCommandEvent?.Invoke(isDraw, command.GUIData);

    /// <summary>
    /// Skips contexts that have no registered strategy, so the lists may name them freely.
    /// </summary>
    private IEnumerable<IInputContextStrategy> StrategiesOf(InputContextType[] contexts) =>
        contexts.Where(_strategies.ContainsKey).Select(context => _strategies[context]);
}
