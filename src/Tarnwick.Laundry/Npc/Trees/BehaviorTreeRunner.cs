using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Npc.Trees;

/// <summary>Ticks one tree once a frame, until its root has finished.</summary>
public sealed class BehaviorTreeRunner : Component
{
    public bool RunTreeInUpdate { get; init; } = true;
    public BehaviorTree? Tree { get; private set; }

    public NodeState TreeState => Tree?.LastState ?? NodeState.NotActive;

    public void StartTree(BehaviorTree tree)
    {
        Tree = tree;
        tree.Start();
    }

    public void ReplaceTree(BehaviorTree tree) => Tree = tree;

    /// <summary>Drops the tree as it stands: its running nodes are not exited.</summary>
    public void StopTree() => Tree = null;

    protected override void OnUpdate()
    {
        if (RunTreeInUpdate && Tree is { LastState: NodeState.Running })
            Tree.Tick();
    }
}
