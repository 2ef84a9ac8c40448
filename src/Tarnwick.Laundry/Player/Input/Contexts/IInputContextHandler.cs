using Tarnwick.Engine.Input.Actions;
using Tarnwick.Laundry.Player.Input.Maps;

namespace Tarnwick.Laundry.Player.Input.Contexts;

public interface IInputContextHandler
{
    ActionKeyInput InputActions { get; }
    InputContextType Context { get; }

    void SetContext(InputContextType contextType);

    /// <summary>Goes back from <see cref="InputContextType.VIEWPORT"/>; in any other context it does nothing.</summary>
    void SetPreviousContext();

    ActionMap? GetInputActionMap(InputContextType contextType);

    /// <summary>The path of the action's key in the current control scheme.</summary>
    string GetActionId(UserAction action);
}
