using System.Text;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Npc.Quenbar.Utility;

namespace Tarnwick.Laundry.Npc.Quenbar.Conditions;

/// <summary>Holds when the value is of exactly this type, and not of one derived from it.</summary>
[QuenbarNode("Conditional/", "Condition")]
public sealed class IsValueOfType(string key, Type type, AbortType abortType = AbortType.None)
    : BlackboardCondition(abortType, key)
{
    public override bool Condition() => Blackboard.Get(key)?.GetType() == type;

    public override void Description(StringBuilder builder)
    {
        base.Description(builder);
        builder.Append(key.Length == 0 ? "No key is set to check" : $"Blackboard key {key} is {type.NiceName()}");
    }
}
