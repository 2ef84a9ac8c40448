using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Conditions;

public sealed class IsValueSet(string key, AbortType abortType = AbortType.None) : BlackboardCondition(abortType, key)
{
    public override bool Condition() => Blackboard.IsSet(key);

    protected override void OnKeyEvent(Blackboard.KeyEvent keyEvent)
    {
        Log.Info($"Blackboard set key {keyEvent.Key}");
        base.OnKeyEvent(keyEvent);
    }
}
