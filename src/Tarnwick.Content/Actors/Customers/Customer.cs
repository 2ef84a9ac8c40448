using Tarnwick.Content.Models.People;
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Npc.Trees;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Outlines.Selectables;
using Tarnwick.Laundry.Player.Raycasts;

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

        // The player serves the customer at the head of a queue by looking at it, as at the register itself.
        root.Layer = Layers.Interactables;
        root.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = new(0f, 0.9f, 0f), IsTrigger = true });
        root.Add(new RaycastableObject());
        root.MakeUsable(
            [new NPCClientInteractable { GameMode = GameMode.Normal }],
            [new NPCClientOutlineSelectable { Mode = GameMode.Normal }]);
    });

    public static NPCPrefabConfig Config { get; } = new() { Prefab = Template, SkinProperties = PeopleLooks.All };
}
