using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Conditions;

/// <summary>Holds when both keys are present and their values are equal. Two unset keys are equal.</summary>
public sealed class CompareEntries(string key1, string key2, AbortType abortType = AbortType.None)
    : BlackboardCondition(abortType, key1, key2)
{
    public bool CompareInequality { get; init; }

    public override bool Condition() =>
        Blackboard.Contains(key1) && Blackboard.Contains(key2)
        && Equals(Blackboard.Get(key1), Blackboard.Get(key2)) != CompareInequality;
}
