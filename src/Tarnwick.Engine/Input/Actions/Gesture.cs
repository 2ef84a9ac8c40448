namespace Tarnwick.Engine.Input.Actions;

internal enum GestureKind
{
    Press,
    PressAndRelease,
    Hold,
    Steer,
    AnyChange,
}

/// <summary>What performs an action. It starts when its control leaves rest and is canceled when the control returns.</summary>
public readonly record struct Gesture
{
    private Gesture(GestureKind kind, float? holdSeconds = null) => (Kind, HoldSeconds) = (kind, holdSeconds);

    public static Gesture Press => new(GestureKind.Press);

    /// <summary>Performed on the way down, and again on the way up.</summary>
    public static Gesture PressAndRelease => new(GestureKind.PressAndRelease);

    /// <summary>Performed with every new value, as of a stick. It takes up a control that is already pushed.</summary>
    public static Gesture Steer => new(GestureKind.Steer);

    /// <summary>Performed with every new value, rest included, and never started or canceled.</summary>
    public static Gesture AnyChange => new(GestureKind.AnyChange);

    /// <summary>How long a hold takes; null for every other gesture.</summary>
    public float? HoldSeconds { get; }

    internal GestureKind Kind { get; }

    /// <summary>Performed once the control has been down this long, in unscaled time.</summary>
    public static Gesture Hold(float seconds) => new(GestureKind.Hold, seconds);
}
