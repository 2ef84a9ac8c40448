namespace Tarnwick.Engine.Animation.States;

/// <param name="From">None for a transition that leaves any state.</param>
internal sealed record Transition(State? From, State To, float FadeSeconds, When[] Conditions)
{
    // Without a trigger to use up, a transition from any state would restart its own state in every frame.
    private readonly bool _canRestart = Conditions.Any(condition => condition.IsTrigger);

    public bool TryTake(State current, bool hasEnded, Dictionary<int, float> parameters)
    {
        if (From is null ? To == current && !_canRestart : From != current)
            return false;

        foreach (var condition in Conditions)
        {
            if (!condition.Holds(parameters, hasEnded))
                return false;
        }

        foreach (var condition in Conditions)
            condition.UseUp(parameters);
        return true;
    }
}
