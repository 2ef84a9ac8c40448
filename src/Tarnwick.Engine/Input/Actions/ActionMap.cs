namespace Tarnwick.Engine.Input.Actions;

/// <summary>Actions that are switched on and off together. They begin switched off.</summary>
public class ActionMap(string name)
{
    private readonly List<UserAction> _actions = [];

    public string Name => name;
    public IReadOnlyList<UserAction> Actions => _actions;
    public bool IsEnabled { get; private set; }

    public UserAction Include(UserAction action)
    {
        _actions.Add(action);
        return action;
    }

    public void Enable() => Switch(true);

    public void Disable() => Switch(false);

    public override string ToString() => name;

    private void Switch(bool isEnabled)
    {
        // Disabling raises events, and a listener may switch the map back: the latest wish then holds for every action.
        IsEnabled = isEnabled;
        foreach (var action in _actions)
        {
            if (IsEnabled)
                action.Enable();
            else
                action.Disable();
        }
    }
}
