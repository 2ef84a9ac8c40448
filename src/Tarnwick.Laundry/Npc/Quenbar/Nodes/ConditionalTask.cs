/*
 * Answers a question in a single run, so it never stays Running.
 */
namespace Tarnwick.Laundry.Npc.Quenbar.Nodes;

public abstract class ConditionalTask : Task
{
    public abstract bool Condition();

    public override Status Run() => Condition() ? Status.Success : Status.Failure;
}
