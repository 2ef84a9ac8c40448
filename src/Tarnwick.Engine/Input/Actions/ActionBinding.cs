using Tarnwick.Engine.Input.Devices;

namespace Tarnwick.Engine.Input.Actions;

/// <summary>One way to work an action: a single control, or buttons that together make a direction.</summary>
public sealed record ActionBinding
{
    private readonly Control[][]? _directions;

    public ActionBinding(Control control) => Control = control;

    private ActionBinding(Control[][] directions)
        : this(directions.SelectMany(buttons => buttons).First()) => _directions = directions;

    /// <summary>The control that a prompt shows; of several, the first.</summary>
    public Control Control { get; }

    /// <summary>Multiplies the value, axis by axis. A negative factor inverts its axis.</summary>
    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>Replaces the action's own gesture when this binding starts it.</summary>
    public Gesture? Gesture { get; init; }

    public static ActionBinding WasdAndArrows =>
        Directions([Key.W, Key.UpArrow], [Key.S, Key.DownArrow], [Key.A, Key.LeftArrow], [Key.D, Key.RightArrow]);

    public static implicit operator ActionBinding(Control control) => new(control);

    public static implicit operator ActionBinding(Key key) => new((Control)key);

    public static implicit operator ActionBinding(MouseButton button) => new((Control)button);

    public static implicit operator ActionBinding(GamepadButton button) => new((Control)button);

    /// <summary>Each axis reads -1, 0 or 1, so a diagonal is longer than 1.</summary>
    public static ActionBinding Directions(Control[] up, Control[] down, Control[] left, Control[] right) =>
        new([up, down, left, right]);

    internal Vector2 Read(UserInput input) => Scale * (_directions is [var up, var down, var left, var right]
        ? new(Pull(input, right) - Pull(input, left), Pull(input, up) - Pull(input, down))
        : input.Read(Control));

    private static float Pull(UserInput input, Control[] buttons)
    {
        foreach (var button in buttons)
        {
            if (input.Read(button) != Vector2.Zero)
                return 1f;
        }

        return 0f;
    }
}
