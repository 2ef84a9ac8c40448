using System.Text;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Conditions;

/// <summary>Holds when both keys are present and their values are equal. Two unset keys are equal.</summary>
[QuenbarNode("Conditional/", "Condition")]
public sealed class CompareEntries(string key1, string key2, AbortType abortType = AbortType.None)
    : BlackboardCondition(abortType, key1, key2)
{
    public bool CompareInequality { get; init; }

    public override bool Condition() =>
        Blackboard.Contains(key1) && Blackboard.Contains(key2)
        && Equals(Blackboard.Get(key1), Blackboard.Get(key2)) != CompareInequality;

    public override void Description(StringBuilder builder)
    {
        base.Description(builder);
        builder.Append(key1.Length == 0 || key2.Length == 0 ? "Keys are not set\n" : $"Compare {key1} and {key2}");
    }
}
