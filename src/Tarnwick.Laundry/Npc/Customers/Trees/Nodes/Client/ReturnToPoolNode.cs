using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Npc.Trees;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Client;

/// <summary>The customer's body goes back to the pool, which ends its visit.</summary>
public sealed class ReturnToPoolNode(IPrefabPool prefabPool, [Inject("Root")] SceneObject root) : Node
{
    protected override void OnEnter() => prefabPool.Despawn(root);

    protected override NodeState Run() => NodeState.Success;
}
