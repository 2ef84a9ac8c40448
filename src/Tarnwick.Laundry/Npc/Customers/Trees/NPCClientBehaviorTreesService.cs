using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Npc.Customers.Tasks;

namespace Tarnwick.Laundry.Npc.Customers.Trees;

/// <summary>The builder of each kind of customer task's tree. Two builders of one kind are a mistake, and fail at once.</summary>
public sealed class NPCClientBehaviorTreesService : INPCClientBehaviorTreesService, IEarlyContainerConstructable
{
    private readonly Dictionary<NPCClientTaskType, INPCClientBehaviorTreeFabric> _trees = [];

    public NPCClientBehaviorTreesService(IReadOnlyList<INPCClientBehaviorTreeFabric> fabrics)
    {
        foreach (var fabric in fabrics)
        {
            if (!_trees.TryAdd(fabric.TaskType, fabric))
            {
                throw new InvalidOperationException(
                    $"{fabric.GetType().Name} and {_trees[fabric.TaskType].GetType().Name} both build the trees of {fabric.TaskType}.");
            }
        }
    }

    public IReadOnlyDictionary<NPCClientTaskType, INPCClientBehaviorTreeFabric> Trees => _trees;
}
