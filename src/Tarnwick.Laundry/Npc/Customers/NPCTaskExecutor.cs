/*
 * Drives a customer through its visit. Tasks queue up here, and one routine takes them in order,
 * finds the fabric for the task's kind, has it build a tree and looks once a frame whether that
 * tree is still running. Adding tasks starts nothing by itself: StartExecuting must be called, and
 * called again after StopExecuting or ReplaceTasks. A failure is handled through the same queue,
 * so the loop that ran the failed task also picks up the leaving one.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Npc.Customers.Tasks;
using Tarnwick.Laundry.Npc.Customers.Trees;
using Tarnwick.Laundry.Npc.Trees;

namespace Tarnwick.Laundry.Npc.Customers;

/// <summary>
/// Takes a customer's tasks one by one and runs a fresh tree for each until it ends. A customer whose tree fails is sent
/// home by its leaving task, which hands back whatever it holds; one that cannot even leave goes straight back to the pool.
/// </summary>
public sealed class NPCTaskExecutor : Component, INPCTaskExecutor
{
    /// <summary>
    /// A task is taken out when it starts, so the running one is in ActiveTask and no longer here.
    /// </summary>
    private readonly Queue<INPCClientTask> _currentTasks = [];

    [Inject] private readonly Container _container;
    [Inject] private readonly INPCClientBehaviorTreesService _treesService;
    [Inject] private readonly IPrefabPool _prefabPool;
    [Inject("Root")] private readonly SceneObject _root;

    private Routine? _executing;

    public required BehaviorTreeRunner BehaviorTreeRunner { get; init; }

    public INPCClientTask? ActiveTask { get; private set; }

    /// <summary>
    /// Stays true while the routine idles on an empty queue; StopExecuting sets it to false.
    /// </summary>
    public bool IsRunning { get; private set; }

    /// <summary>The running task's kind, for inspection.</summary>
    public string CurrentTaskName => ActiveTask?.TaskType.ToString() ?? "";

    /// <summary>The queued tasks' kinds, for inspection.</summary>
    public string AllTasks => string.Join(",", _currentTasks.Select(task => task.TaskType));

    public void ReplaceTasks(List<INPCClientTask> tasks)
    {
        StopExecuting();
        _currentTasks.Clear();
        ActiveTask = null;
        AddTasks(tasks);
    }

    public void AddTasks(List<INPCClientTask> tasks) => tasks.ForEach(AddTask);

    public void AddTask(INPCClientTask task) => _currentTasks.Enqueue(task);

    public void StopExecuting()
    {
        _currentTasks.Clear();
        BehaviorTreeRunner.StopTree();
        ActiveTask = null;
        IsRunning = false;
        _executing?.Stop();
        _executing = null;
    }

    public void StartExecuting()
    {
        // Without this stop, a second call would leave two loops taking tasks from one queue and
        // starting trees on one runner.
        _executing?.Stop();
        _executing = StartRoutine(ExecuteTasks);
    }

    private async Routine ExecuteTasks()
    {
        IsRunning = true;
        while (IsRunning)
        {
            if (!_currentTasks.TryDequeue(out var task))
            {
                // Gives the frame back; without this wait an empty queue would keep the loop
                // spinning and freeze the game.
                await Wait.NextFrame();
                continue;
            }

            ActiveTask = task;
            if (!_treesService.Trees.TryGetValue(task.TaskType, out var fabric))
            {
                Log.Warning($"Can't find tree creator for {task.TaskType}! Skipping task...");
                continue;
            }

            BehaviorTreeRunner.StartTree(fabric.CreateTree(_container));
            while (BehaviorTreeRunner.TreeState == NodeState.Running)
                await Wait.NextFrame();

            if (BehaviorTreeRunner.TreeState == NodeState.Failure)
                OnTreeFailed(task);

            BehaviorTreeRunner.StopTree();
            ActiveTask = null;
        }
    }

    private void OnTreeFailed(INPCClientTask task)
    {
        Log.Warning($"The current behavior tree has failed! Check ouf {_root.Name} for more details.");
        _currentTasks.Clear();
        // Telling the two cases apart keeps a failed leaving from queuing itself again without
        // end. If EnterQueue fails with two tasks behind it, those two are dropped and leaving is
        // the one task left.
        if (task.TaskType == NPCClientTaskType.LeaveLaundry)
            _prefabPool.Despawn(_root);
        else
            _currentTasks.Enqueue(new LeaveLaundryClientTask());
    }
}
