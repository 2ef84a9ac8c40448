/*
 * The base node asks its subclass for a task, hands it to the customer's executor and succeeds at
 * once, so success means the task was queued, not carried out. The subclasses differ only in the
 * task they make.
 */
using Tarnwick.Laundry.Npc.Customers.Tasks;
using Tarnwick.Laundry.Npc.Trees;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Tasks;

/// <summary>Queues a step of the visit at the end of the customer's tasks.</summary>
public abstract class AddTaskNode(INPCTaskExecutor npcTaskExecutor) : Node
{
    /// <summary>
    /// Called once per run, so a node run twice queues two separate tasks.
    /// </summary>
    protected abstract INPCClientTask MakeTask();

    protected override NodeState Run()
    {
        npcTaskExecutor.AddTask(MakeTask());
        return NodeState.Success;
    }
}

public sealed class AddHandleOrderTaskNode(INPCTaskExecutor npcTaskExecutor) : AddTaskNode(npcTaskExecutor)
{
    protected override INPCClientTask MakeTask() => new HandleOrderTask();
}

public sealed class AddTaskLeaveLaundry(INPCTaskExecutor npcTaskExecutor) : AddTaskNode(npcTaskExecutor)
{
    protected override INPCClientTask MakeTask() => new LeaveLaundryClientTask();
}

public sealed class AddTaskWaitForFreeMachinesNode(INPCTaskExecutor npcTaskExecutor) : AddTaskNode(npcTaskExecutor)
{
    protected override INPCClientTask MakeTask() => new WaitForFreeMachinesTask();
}
