using Tarnwick.Content.Models.People;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Npc.Trees;

namespace Tarnwick.Content.Actors.Customers;

/// <summary>A person who comes in off the street to wash: the body the customer pool copies.</summary>
public static class Customer
{
    /// <summary>How long a customer waits in the queue for machines to come free.</summary>
    public static ClientBehaviourConfig Behaviour { get; } = new() { WashingMachineBubbleTime = 30f };

    public static Template Template { get; } = new("Customer", root =>
    {
        root.Add(new ObjectContainer());
        People.Build(root);
        var runner = root.Add(new BehaviorTreeRunner());
        root.Add(new NPCTaskExecutor { BehaviorTreeRunner = runner });
        root.Add(new NPCClientAiDataStorage());
        root.Add(new NPCClient());
        root.Add(new NPCClientDIInstaller { Root = root, ClientConfig = Behaviour });
    });

    public static NPCPrefabConfig Config { get; } = new() { Prefab = Template, SkinProperties = PeopleLooks.All };
}
