using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Quenbar.Tasks;

namespace Tarnwick.Laundry.Npc.Quenbar;

/// <summary>Runs an NPC's own copy of a tree, one tick a frame. A tree that has finished is not restarted.</summary>
public sealed class QuenbarTreeComponent : Component
{
    [Inject] private readonly Container _container;

    public BehaviourTree? TreeInstance { get; private set; }
    public BehaviourTree? Tree => TreeInstance;

    /// <summary>Takes over a fresh clone whose blackboard has been filled, and starts it.</summary>
    public void Init(BehaviourTree tree) => Adopt(tree, _container);

    /// <summary>As <see cref="Init(BehaviourTree)"/>, with other services. A tree without nodes succeeds at once.</summary>
    public void Init(BehaviourTree tree, Container container)
    {
        if (tree.Root is null)
            tree.AddNode(new EmptyNode());
        Adopt(tree, container);
    }

    public void StartTree()
    {
        Tree?.Start();
        Tree?.BeginTraversal();
    }

    /// <summary>Drops the tree as it stands: its running nodes are not exited.</summary>
    public void ClearAll() => TreeInstance = null;

    protected override void OnUpdate() => Tree?.Update();

    private void Adopt(BehaviourTree tree, Container container)
    {
        TreeInstance = container.Inject(tree);
        tree.Actor = Owner;
        StartTree();
    }
}
