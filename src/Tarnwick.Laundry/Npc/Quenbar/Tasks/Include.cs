using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Tasks;

/// <summary>Runs a copy of another tree, with this tree's actor and services but a blackboard of its own.</summary>
public sealed class Include(TreeAsset subtreeAsset) : Task
{
    public BehaviourTree RunningSubTree { get; } = BehaviourTree.Clone(subtreeAsset);

    public override void OnStart()
    {
        RunningSubTree.Actor = Actor;
        Tree.Container.Inject(RunningSubTree).Start();
    }

    public override void OnEnter() => RunningSubTree.BeginTraversal();

    public override Status Run()
    {
        RunningSubTree.Update();
        return RunningSubTree.IsRunning() ? Status.Running : RunningSubTree.LastStatus();
    }

    public override void OnExit() => RunningSubTree.Interrupt();
}
