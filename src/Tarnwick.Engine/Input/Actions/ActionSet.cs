using System.Collections;

namespace Tarnwick.Engine.Input.Actions;

/// <summary>A whole vocabulary of actions, map by map.</summary>
public abstract class ActionSet(string name) : IEnumerable<UserAction>, IDisposable
{
    private readonly List<ActionMap> _maps = [];

    public string Name => name;
    public IReadOnlyList<ActionMap> Maps => _maps;
    public IEnumerable<ActionBinding> Bindings => this.SelectMany(action => action.Bindings);

    public ControlScheme KeyboardMouseScheme => ControlScheme.KeyboardMouse;
    public ControlScheme GamepadScheme => ControlScheme.Gamepad;
    public ControlScheme XboxControllerScheme { get; } = new("Xbox Controller");
    public ControlScheme PS4ControllerScheme { get; } = new("PS4 Controller");

    public IReadOnlyList<ControlScheme> ControlSchemes =>
        [KeyboardMouseScheme, GamepadScheme, XboxControllerScheme, PS4ControllerScheme];

    /// <summary>The first action called <paramref name="path"/>, which is "Action" or "Map/Action".</summary>
    public UserAction? FindAction(string path) => _maps
        .SelectMany(map => map.Actions.Where(action => path == action.Name || path == $"{map.Name}/{action.Name}"))
        .FirstOrDefault();

    public void Enable() => _maps.ForEach(static map => map.Enable());

    public void Disable() => _maps.ForEach(static map => map.Disable());

    public void Dispose()
    {
        Disable();
        GC.SuppressFinalize(this);
    }

    public IEnumerator<UserAction> GetEnumerator() => _maps.SelectMany(map => map.Actions).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected TMap Include<TMap>(TMap map)
        where TMap : ActionMap
    {
        _maps.Add(map);
        return map;
    }
}
