using System.Collections.Immutable;

namespace Tarnwick.Engine.Animation.States;

/// <summary>
/// States, of which the first is where it starts, and the transitions between them. Each frame the first transition whose
/// conditions all hold is taken, even during another's fade.
/// </summary>
public sealed record StateLayer
{
    /// <summary>How much it covers the layers below at the start.</summary>
    public float Weight { get; init; } = 1f;

    internal ImmutableArray<State> States { get; private init; } = [];
    internal ImmutableArray<Transition> Transitions { get; private init; } = [];

    public StateLayer State(string name, Motion motion) => this with { States = States.Add(new(name, motion)) };

    /// <summary>A state named after its clip.</summary>
    public StateLayer State(Clip clip) => State(clip.Name, clip);

    public StateLayer Go(string from, string to, float fadeSeconds, params When[] conditions) =>
        this with { Transitions = Transitions.Add(new(Require(from), Require(to), fadeSeconds, conditions)) };

    /// <summary>A transition from whichever state plays. Only a trigger makes it restart the state it leads to.</summary>
    public StateLayer GoFromAny(string to, float fadeSeconds, params When[] conditions) =>
        this with { Transitions = Transitions.Add(new(null, Require(to), fadeSeconds, conditions)) };

    internal State? Find(NameHash name) => States.FirstOrDefault(state => state.Hash == name.Value);

    private State Require(string name) =>
        Find(name) ?? throw new ArgumentException($"No state \"{name}\" comes before this transition.", nameof(name));
}
