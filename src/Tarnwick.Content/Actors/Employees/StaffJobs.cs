/*
 * Pairs each job's behaviour tree with its uniforms and timings, and lists the jobs and the body
 * they share. A job's look and conduct come from its entry here, since the one prefab is the same
 * for all.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc;
using Tarnwick.Laundry.Npc.Behaviours;
using Tarnwick.Laundry.Npc.Employees;

namespace Tarnwick.Content.Actors.Employees;

/// <summary>The three jobs: the tree each runs, the uniforms it wears, and how it is paced.</summary>
public static class StaffJobs
{
    public static CashinerBehaviourConfig Cashier { get; } = new()
    {
        BehaviourType = BehaviourType.CASHINER,
        BehaviourTree = StaffTrees.Cashier,
        SkinProperties = [Uniforms.CashierWomen, Uniforms.CashierMen],
        ServiceTimePerClient = 2.5f,
        MistakeChance = 0.1f,
    };

    public static RepairerBehaviourConfig Repairer { get; } = new()
    {
        BehaviourType = BehaviourType.REPAIRER,
        BehaviourTree = StaffTrees.Repairer,
        SkinProperties = [Uniforms.RepairerWomen, Uniforms.RepairerMen],
        RepairTime = 1.2f,
        DurabilityPercent = 0.5f,
    };

    public static CleanerBehaviourConfig Cleaner { get; } = new()
    {
        BehaviourType = BehaviourType.CLEANER,
        BehaviourTree = StaffTrees.Cleaner,
        SkinProperties = [Uniforms.CleanerWomen, Uniforms.CleanerMen],
        ClearTime = 2.5f,
    };

    /// <summary>
    /// Must stay below the three jobs: static initialisers run from top to bottom, and an entry
    /// read too early would be null.
    /// </summary>
    public static IReadOnlyList<NPCBehaviourConfig> All { get; } = [Cashier, Repairer, Cleaner];

    /// <summary>
    /// One body is enough, because every uniform fills the same slots on it.
    /// </summary>
    public static IReadOnlyList<Template<NPC>> Prefabs { get; } = [Employee.Template];
}
