using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Npc.Animation;
using Tarnwick.Laundry.Npc.Animation.Nodes;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Customers.Tasks;
using Tarnwick.Laundry.Npc.Customers.Trees.Nodes;
using Tarnwick.Laundry.Npc.Trees;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Fabrics;

/// <summary>
/// Builds one kind of task's tree for a customer. The game's nodes are made by the customer's container, which serves them
/// the customer's own parts and, through its parent, the scene's services.
/// </summary>
public abstract class ClientTreeFabric : INPCClientBehaviorTreeFabric, IEarlyContainerConstructable
{
    public abstract NPCClientTaskType TaskType { get; }

    /// <summary>The name the built tree carries.</summary>
    public abstract string TreeName { get; }

    public BehaviorTree CreateTree(Container container) => new(Build(container), TreeName);

    protected abstract Node Build(Container container);

    protected static SelectEquipment Equipment(Container container, string? itemId) =>
        container.Create<SelectEquipment>().WithItemId(itemId);

    protected static SelectEquipment Bag(Container container) => Equipment(container, NPCEquipment.Bag);

    protected static SelectEquipment Basket(Container container) => Equipment(container, NPCEquipment.BasketEquipment);

    /// <summary>Puts everything the customer carries away, to have its hands free.</summary>
    protected static SelectEquipment HandsFree(Container container) => Equipment(container, null);

    /// <summary>A clip that waits for its end, unless told not to.</summary>
    protected static NPCPlayAnimationNode Animation(Container container, string name, bool backToIdle, bool waitTillEnd = true) =>
        container.Create<NPCPlayAnimationNode>().WithAnimationName(name, backToIdle).WithWaitTillTheAnimationEnds(waitTillEnd);

    protected static NPCPlaySoundNode Sound(Container container, NPCSountType type) =>
        container.Create<NPCPlaySoundNode>().WithSoundType(type);

    protected static ShowClientReactionVFXNode Reaction(Container container, ClientReactionType type) =>
        container.Create<ShowClientReactionVFXNode>().WithReactionType(type);

    /// <summary>Reaches for what the customer's store holds under "Target", high, middling or low by its height.</summary>
    protected static PlayClientActionAnimationNode ActionAnimation(Container container, string top, string bottom, string? medium)
    {
        var store = container.Resolve<INPCDataStorage>();
        Func<SceneObject?> target = () => store.TryGetData<SceneObject>(ClientDataKeys.Target, out var spot) ? spot : null;
        return container.Create<PlayClientActionAnimationNode>(target, container.Resolve<SceneObject>("Root"))
            .WithAnimations(top, bottom, medium);
    }
}
