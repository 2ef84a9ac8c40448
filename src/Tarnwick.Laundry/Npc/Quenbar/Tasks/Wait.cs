/*
 * Succeeds when a countdown, begun afresh on each entry, runs out; it advances the timer itself
 * instead of registering it with the tree.
 */
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Npc.Quenbar.Utility;

namespace Tarnwick.Laundry.Npc.Quenbar.Tasks;

public class Wait(float interval = 1f, float deviation = 0f) : Task
{
    public Timer Timer { get; } = new(interval, deviation);

    public override void OnEnter() => Timer.Start();

    public override Status Run()
    {
        Timer.Update(Tree.DeltaTime);
        return Timer.IsDone ? Status.Success : Status.Running;
    }
}
