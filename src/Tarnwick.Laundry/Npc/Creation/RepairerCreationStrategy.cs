/*
 * Gives a repairer's tree its machines, the repairer service and the settings for mending, and
 * decides when a repairer should wait. One durability filter, built in the constructor, serves
 * both CanWaiting and the trees of all bodies made here, so they pick machines by the same rule.
 * The right to work is the inherited check for being hired.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Upkeep;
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

/// <summary>Makes repairers, who go to machines worn below a share of their durability and mend them.</summary>
public sealed class RepairerCreationStrategy : EmployeeCreationStrategy<RepairerBehaviourConfig>
{
    private readonly LaundrySetup _laundrySetup;
    private readonly RepairableHandler _pointProducer;
    private readonly ItemRepairer _repairer;
    private readonly DeviceDurabilityFilter _filter;

    public RepairerCreationStrategy(
        IRandomizer randomizer,
        EnvironmentSetup environmentSetup,
        OutfitStorage storage,
        NPCSpawner spawner,
        INPCConfig config,
        DayEndProperty endProperty,
        EmployeeHandler handler,
        LaundrySetup laundrySetup,
        RepairableHandler pointProducer,
        ItemRepairer repairer)
        : base(BehaviourType.REPAIRER, randomizer, environmentSetup, storage, spawner, config, endProperty, handler)
    {
        (_laundrySetup, _pointProducer, _repairer) = (laundrySetup, pointProducer, repairer);
        // Config is already set, since the base constructor has run. A config of another class
        // gives the filter a threshold of 0.
        _filter = new(Config?.DurabilityPercent ?? 0f);
    }

    protected override bool CanWaiting(NPC npc)
    {
        // A repairer who already holds a machine does not wait, whatever else is free.
        if (npc.Data is not { } data || _pointProducer.HasWorkingPlace(data.Id))
            return false;
        // Free machines that the filter turns down do not count, so a repairer may wait while such
        // machines stand free.
        return !_pointProducer.HasFreePlace(_filter);
    }

    protected override void Expand(BehaviourTree tree, NPC npc, SceneObject spawnPoint)
    {
        base.Expand(tree, npc, spawnPoint);
        var blackboard = tree.Blackboard;
        blackboard.Set(NPCKeys.Laundry, _laundrySetup.PointLaundryEntrance);
        blackboard.Set(NPCKeys.EmployeePointProducer, _pointProducer);
        blackboard.Set(NPCKeys.ItemRepairer, _repairer);
        blackboard.Set(NPCKeys.DurabilityPercent, Config?.DurabilityPercent ?? 0f);
        blackboard.Set(NPCKeys.RepairTime, Config?.RepairTime ?? 0f);
        // Hands over the same instance that CanWaiting uses; a separate filter could let the tree
        // and the waiting rule disagree.
        blackboard.Set(NPCKeys.WorkingPlaceFilter, _filter);
    }
}
