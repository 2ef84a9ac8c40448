using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Npc.Customers.Tasks;
using Tarnwick.Laundry.Npc.Trees;

namespace Tarnwick.Laundry.Npc.Customers.Trees;

/// <summary>Builds the tree of one kind of task, its nodes served by the customer's own container.</summary>
public interface INPCClientBehaviorTreeFabric
{
    NPCClientTaskType TaskType { get; }

    BehaviorTree CreateTree(Container container);
}

public interface INPCClientBehaviorTreesService
{
    IReadOnlyDictionary<NPCClientTaskType, INPCClientBehaviorTreeFabric> Trees { get; }
}
