namespace Tarnwick.Engine.Animation.States;

/// <summary>A condition of a transition. A parameter that was never set is off, or 0.</summary>
public sealed class When
{
    private readonly NameHash _parameter;
    private readonly Func<float, bool> _test;

    private When(NameHash parameter, Func<float, bool> test) => (_parameter, _test) = (parameter, test);

    /// <summary>The state's clip has played to its end.</summary>
    public static When Ended { get; } = new(default, static _ => true);

    internal bool IsTrigger { get; private init; }

    public static When On(string flag) => new(flag, static value => value != 0f);

    public static When Off(string flag) => Is(flag, 0);

    /// <summary>A trigger stays set until a transition uses it up.</summary>
    public static When Triggered(string trigger) => new(trigger, static value => value != 0f) { IsTrigger = true };

    public static When Is(string number, int wanted) => new(number, value => value == wanted);

    public static When Above(string number, float limit) => new(number, value => value > limit);

    public static When Below(string number, float limit) => new(number, value => value < limit);

    internal bool Holds(Dictionary<int, float> parameters, bool hasEnded) =>
        this == Ended ? hasEnded : _test(parameters.GetValueOrDefault(_parameter.Value));

    internal void UseUp(Dictionary<int, float> parameters)
    {
        if (IsTrigger)
            parameters.Remove(_parameter.Value);
    }
}
