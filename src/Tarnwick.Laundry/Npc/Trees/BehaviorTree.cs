/*
 * Pairs a root node with the result of its last tick, which BehaviorTreeRunner reads to decide
 * whether to tick again after Start.
 */
namespace Tarnwick.Laundry.Npc.Trees;

public sealed class BehaviorTree(Node root, string treeName)
{
    public Node Root { get; } = root;
    public string TreeName { get; set; } = treeName;
    public NodeState LastState { get; set; }

    public void Start() => LastState = NodeState.Running;

    public NodeState Tick() => LastState = Root.Tick();

    public void Reset()
    {
        Root.Reset();
        LastState = NodeState.NotActive;
    }
}
