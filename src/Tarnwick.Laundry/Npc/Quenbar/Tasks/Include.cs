using System.Text;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Tasks;

/// <summary>
/// Runs a copy of another tree, with this tree's actor and services but a blackboard of its own. Without a tree to include it
/// fails.
/// </summary>
[QuenbarNode("Tasks/", "TreeIcon")]
public sealed class Include(TreeAsset? subtreeAsset) : Task
{
    public BehaviourTree? RunningSubTree { get; } = subtreeAsset is null ? null : BehaviourTree.Clone(subtreeAsset);

    public override void OnStart()
    {
        if (RunningSubTree is null)
            return;

        RunningSubTree.Actor = Actor;
        Tree.Container.Inject(RunningSubTree).Start();
    }

    public override void OnEnter() => RunningSubTree?.BeginTraversal();

    public override Status Run()
    {
        if (RunningSubTree is null)
            return Status.Failure;

        RunningSubTree.Update();
        return RunningSubTree.IsRunning() ? Status.Running : RunningSubTree.LastStatus();
    }

    public override void OnExit() => RunningSubTree?.Interrupt();

    public override void Description(StringBuilder builder) =>
        builder.Append(subtreeAsset is null ? "Tree not set" : $"Include {subtreeAsset.Name}");
}
