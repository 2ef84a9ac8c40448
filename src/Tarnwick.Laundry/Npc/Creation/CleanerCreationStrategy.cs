/*
 * Gives a cleaner's tree its litter places, trash handler and sweeping time, and decides when a
 * cleaner should wait. The right to work stays the inherited one, which asks only whether the
 * cleaner is hired, so a lack of litter shows through CanWaiting alone. Expand runs once per
 * spawn, on that body's own clone of the tree.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Foundations.Randomness;
using Tarnwick.Laundry.Game.Composition;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Npc.Behaviours;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Npc.Looks;
using Tarnwick.Laundry.Npc.Quenbar;
using Tarnwick.Laundry.Orders.WorkingPlaces;

namespace Tarnwick.Laundry.Npc.Creation;

/// <summary>Makes cleaners, who go from one piece of litter to the next and sweep it up.</summary>
public sealed class CleanerCreationStrategy(
    IRandomizer randomizer,
    EnvironmentSetup environmentSetup,
    OutfitStorage storage,
    NPCSpawner spawner,
    INPCConfig config,
    DayEndProperty endProperty,
    EmployeeHandler handler,
    LaundrySetup laundrySetup,
    CleanerTrashHandler pointProducer,
    TrashHandler trashHandler)
    : EmployeeCreationStrategy<CleanerBehaviourConfig>(
        BehaviourType.CLEANER, randomizer, environmentSetup, storage, spawner, config, endProperty, handler)
{
    protected override bool CanWaiting(NPC npc)
    {
        // Before the body has its employee data, or once it is dismissed or holds a place, it
        // never waits.
        if (npc.Data is not { } data || !IsHired(npc) || pointProducer.HasWorkingPlace(data.Id))
            return false;
        return !pointProducer.HasFreePlace(null);
    }

    protected override void Expand(BehaviourTree tree, NPC npc, SceneObject spawnPoint)
    {
        base.Expand(tree, npc, spawnPoint);
        var blackboard = tree.Blackboard;
        blackboard.Set(NPCKeys.Laundry, laundrySetup.PointLaundryEntrance);
        blackboard.Set(NPCKeys.EmployeePointProducer, pointProducer);
        blackboard.Set(NPCKeys.TrashHandler, trashHandler);
        // Copied at spawn; 0 when the config is of another class.
        blackboard.Set(NPCKeys.ClearTime, Config?.ClearTime ?? 0f);
    }
}
