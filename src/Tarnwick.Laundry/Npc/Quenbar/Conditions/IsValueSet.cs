/*
 * Holds while the key has a value; one that is present but null counts the same as a missing one.
 */
using System.Text;
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Conditions;

[QuenbarNode("Conditional/", "Condition")]
public sealed class IsValueSet(string key, AbortType abortType = AbortType.None) : BlackboardCondition(abortType, key)
{
    public override bool Condition() => Blackboard.IsSet(key);

    protected override void OnKeyEvent(Blackboard.KeyEvent keyEvent)
    {
        // Reached by events of other keys too, since the base call is what filters for the watched
        // one.
        Log.Info($"Blackboard set key {keyEvent.Key}");
        base.OnKeyEvent(keyEvent);
    }

    public override void Description(StringBuilder builder)
    {
        base.Description(builder);
        builder.Append(key.Length == 0 ? "No key is set to check" : $"Blackboard key: {key}");
    }
}
