using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Game.Composition;
using Tarnwick.Laundry.Npc.Creation;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Npc.Looks;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Laundry.Orders.WorkingPlaces;

namespace Tarnwick.Laundry.Npc;

/// <summary>
/// Composes the gameplay scene's people: how many customers a day brings and their pacing, the staff with the pool of their
/// bodies and the strategies that make them, the producer, and hiring. It follows the order and premises installers, whose
/// working places the staff take.
/// </summary>
public sealed class NPCInstaller : Installer
{
    public required ClientAmountConfig AmountConfig { get; init; }

    public override void InstallBindings()
    {
        var config = Container.Resolve<INPCConfig>().Config;
        Container.Bind(new Employees.NPCSpawner(Container.Resolve<DiObjectPoolFactory>(), config.Prefabs));
        Container.Bind(AmountConfig);

        IEmployeePointProducer[] places =
            [Container.Resolve<CashRegisterHandler>(), Container.Resolve<RepairableHandler>(), Container.Resolve<CleanerTrashHandler>()];
        var employees = Container.Create<EmployeeHandler>((object)places);
        Container.Bind(employees);
        Container.Bind(new OutfitStorage());

        ICreationStrategy[] strategies =
        [
            Container.Create<CashinerCreationStrategy>(),
            Container.Create<RepairerCreationStrategy>(),
            Container.Create<CleanerCreationStrategy>(),
        ];
        ISpawnEventSender[] senders = [employees];
        Container.BindAll<NPCClientSpawner>().Eager();
        Container.Bind(Container.Create<NPCProducer>(strategies, senders, config));
        Container.Bind(Container.Create<EmployeeRecruitProcessor>(employees));
    }
}
