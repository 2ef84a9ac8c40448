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

    /// <summary>When set, only the bindings of this scheme work.</summary>
    public ControlScheme? BindingMask { get; set; }

    /// <summary>When set, only the bindings on these devices work.</summary>
    public IReadOnlyCollection<DeviceKind>? Devices { get; set; }

    /// <summary>The first binding whose prompt shows the control, and the action that it works.</summary>
    public ActionBinding? FindBinding(Control mask, out UserAction? action)
    {
        action = this.FirstOrDefault(each => each.Bindings.Any(binding => binding.Control == mask));
        return action?.Bindings.First(binding => binding.Control == mask);
    }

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

    internal bool Allows(ActionBinding binding)
    {
        var scheme = binding.Control.Scheme;
        var device = scheme == GamepadScheme ? DeviceKind.Gamepad : DeviceKind.KeyboardAndMouse;
        return (BindingMask is null || BindingMask == scheme) && Devices?.Contains(device) != false;
    }

    protected TMap Include<TMap>(TMap map)
        where TMap : ActionMap
    {
        _maps.Add(map);
        foreach (var action in map.Actions)
            action.Set = this;
        return map;
    }
}
