using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Game.Composition;
using Tarnwick.Laundry.Npc.Customers;

namespace Tarnwick.Laundry.Npc;

/// <summary>Composes the gameplay scene's people: how many customers a day brings, their pacing and the producer.</summary>
public sealed class NPCInstaller : Installer
{
    public required ClientAmountConfig AmountConfig { get; init; }

    public override void InstallBindings()
    {
        var config = Container.Resolve<INPCConfig>().Config;
        Container.Bind(AmountConfig);
        Container.BindAll<NPCClientSpawner>().Eager();
        Container.Bind(Container.Create<NPCProducer>(config));
    }
}
