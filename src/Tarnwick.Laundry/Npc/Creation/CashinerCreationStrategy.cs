/*
 * Supplies a cashier's tree with registers, order processors and settings, and ties the right to
 * work or wait to the state of the registers. The base class's spawn clones the tree and calls
 * Expand, which fills the blackboard before the body is initialised. Plain values are copied there
 * once, while the predicates look at the registers, the customers and the self-service switch anew
 * at each call.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Randomness;
using Tarnwick.Laundry.Game.Composition;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Npc.Behaviours;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Npc.Looks;
using Tarnwick.Laundry.Npc.Quenbar;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Queues;

namespace Tarnwick.Laundry.Npc.Creation;

/// <summary>Makes cashiers, who take a register and confirm the orders of the customers at its head.</summary>
public sealed class CashinerCreationStrategy(
    IRandomizer randomizer,
    EnvironmentSetup environmentSetup,
    OutfitStorage storage,
    NPCSpawner spawner,
    INPCConfig config,
    DayEndProperty endProperty,
    EmployeeHandler handler,
    LaundrySetup laundrySetup,
    CashRegisterHandler pointProducer,
    ICheckoutSelfServiceToggler serviceToggler,
    AutoOrderProcessor autoOrderProcessor,
    LaundryOrderProcessor processor,
    Customers.NPCSpawner customers)
    : EmployeeCreationStrategy<CashinerBehaviourConfig>(
        BehaviourType.CASHINER, randomizer, environmentSetup, storage, spawner, config, endProperty, handler)
{
    /// <summary>
    /// Being hired is not enough: a cashier whose register stops being usable loses the right to
    /// work at the next call.
    /// </summary>
    protected override bool CanWork(NPC npc) => IsHired(npc) && HasUsablePlace(npc);

    protected override bool CanWaiting(NPC npc)
    {
        // Holding a register rules out waiting, even a closed one, and so does a free register. A
        // cashier at a closed register may thus neither work nor wait.
        if (npc.Data is not { } data || pointProducer.HasWorkingPlace(data.Id) || pointProducer.HasFreePlace(null))
            return false;
        return !HasUsablePlace(npc);
    }

    protected override void Expand(BehaviourTree tree, NPC npc, SceneObject spawnPoint)
    {
        // Writes the keys shared by all employees and rejects a null tree before its blackboard is
        // touched.
        base.Expand(tree, npc, spawnPoint);
        var blackboard = tree.Blackboard;
        blackboard.Set(NPCKeys.Laundry, laundrySetup.PointLaundryEntrance);
        blackboard.Set(NPCKeys.EmployeePointProducer, pointProducer);
        blackboard.Set(NPCKeys.AutoOrderProcessor, autoOrderProcessor);
        blackboard.Set(NPCKeys.OrderProcessor, processor);
        // With a config of another class, Config is null and both this chance and the service time
        // become 0.
        blackboard.Set(NPCKeys.MistakeChance, Config?.MistakeChance ?? 0f);
        blackboard.Set(NPCKeys.ServiceWait, Config?.ServiceTimePerClient ?? 0f);
        blackboard.Set(NPCKeys.WaitPlayerService, (Func<bool>)(() => serviceToggler.IsOpen));
        blackboard.Set(NPCKeys.HasPoint, (Func<bool>)(() => npc.Data is { } data && pointProducer.HasWorkingPlace(data.Id)));
        // Stops at the first match. A customer with no executor or no active task gives null,
        // which matches none of the task types.
        blackboard.Set(NPCKeys.CustomersToServe, (Func<bool>)(() => customers.SpawnedObjects.Any(IsToBeServed)));
    }

    /// <summary>A customer still on the way to the register, queuing, or ordering there.</summary>
    private static bool IsToBeServed(SceneObject customer) =>
        customer.GetInChildren<Customers.NPCTaskExecutor>()?.ActiveTask?.TaskType is Customers.Tasks.NPCClientTaskType.GoToLaundry
            or Customers.Tasks.NPCClientTaskType.EnterQueue or Customers.Tasks.NPCClientTaskType.WaitInQueue
            or Customers.Tasks.NPCClientTaskType.WaitForFreeMachines or Customers.Tasks.NPCClientTaskType.HandleOrder;

    /// <summary>The register it holds is open; or, holding none, another is free.</summary>
    private bool HasUsablePlace(NPC npc) =>
        pointProducer.TryGetWorkingPlace(npc, out var place) ? place.CanBeUsed : pointProducer.HasFreePlace(null);
}
