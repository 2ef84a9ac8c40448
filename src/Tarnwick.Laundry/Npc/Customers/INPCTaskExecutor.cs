using Tarnwick.Laundry.Npc.Customers.Tasks;

namespace Tarnwick.Laundry.Npc.Customers;

/// <summary>Runs a customer's tasks one after another, each as a tree of its own.</summary>
public interface INPCTaskExecutor
{
    /// <summary>Stops, forgets every task and queues these; the executor stays stopped.</summary>
    void ReplaceTasks(List<INPCClientTask> tasks);

    void AddTasks(List<INPCClientTask> tasks);

    /// <summary>Empties the queue and drops the running tree.</summary>
    void StopExecuting();

    void StartExecuting();

    void AddTask(INPCClientTask task);

    /// <summary>The task whose tree runs, or failed; none between tasks.</summary>
    INPCClientTask? ActiveTask { get; }

    bool IsRunning { get; }
}
