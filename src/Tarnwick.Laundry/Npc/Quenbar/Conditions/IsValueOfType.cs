using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Conditions;

/// <summary>Holds when the value is of exactly this type, and not of one derived from it.</summary>
public sealed class IsValueOfType(string key, Type type, AbortType abortType = AbortType.None)
    : BlackboardCondition(abortType, key)
{
    public override bool Condition() => Blackboard.Get(key)?.GetType() == type;
}
