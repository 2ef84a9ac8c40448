using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Animation;
using Tarnwick.Laundry.Npc.Body;

namespace Tarnwick.Laundry.Npc.Customers;

/// <summary>
/// Fills a customer body's own container with its parts, so that each tree node it builds finds this customer's. A part
/// left unnamed is the first of its kind under the root.
/// </summary>
public sealed class NPCClientDIInstaller : Installer
{
    public required SceneObject Root { get; init; }
    public required ClientBehaviourConfig ClientConfig { get; init; }
    public NPCMovementHandler? MovementHandler { get; init; }
    public NPCEquipment? Equipment { get; init; }
    public NPCTaskExecutor? TaskExecutor { get; init; }
    public NPCClient? Client { get; init; }
    public NPCClientAiDataStorage? DataStorage { get; init; }
    public NPCAnimationPlayer? AnimationPlayer { get; init; }
    public NPCSoundHandler? SoundHandler { get; init; }

    public override void InstallBindings()
    {
        Container.Bind(Root).WithId("Root");
        Container.Bind(Owner);
        Container.BindAll(Client ?? Part<NPCClient>());
        Container.BindAll(MovementHandler ?? Part<NPCMovementHandler>());
        Container.Bind(Equipment ?? Part<NPCEquipment>());
        Container.Bind<INPCTaskExecutor>(TaskExecutor ?? Part<NPCTaskExecutor>());
        Container.Bind<INPCDataStorage>(DataStorage ?? Part<NPCClientAiDataStorage>());
        Container.Bind(ClientConfig);
        Container.BindAll(AnimationPlayer ?? Part<NPCAnimationPlayer>());
        Container.BindAll(SoundHandler ?? Part<NPCSoundHandler>());
    }

    private T Part<T>()
        where T : class => Root.GetInChildren<T>(includeInactive: true)
        ?? throw new InjectionException($"{Root.Name} has no {typeof(T).Name}.");
}
