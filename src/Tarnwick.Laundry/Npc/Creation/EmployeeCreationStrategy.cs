using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Randomness;
using Tarnwick.Laundry.Game.Composition;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Npc.Behaviours;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Npc.Looks;
using Tarnwick.Laundry.Npc.Quenbar;

namespace Tarnwick.Laundry.Npc.Creation;

/// <summary>
/// Makes employees: besides the keys of every NPC, the employee itself, a way out chosen once, and the predicates by which
/// its tree knows whether it is hired, may work, should wait or may leave.
/// </summary>
public abstract class EmployeeCreationStrategy<T> : CreationStrategy
    where T : NPCBehaviourConfig
{
    private readonly DayEndProperty _endProperty;

    protected EmployeeCreationStrategy(
        BehaviourType behaviourType,
        IRandomizer randomizer,
        EnvironmentSetup environmentSetup,
        OutfitStorage storage,
        NPCSpawner spawner,
        INPCConfig config,
        DayEndProperty endProperty,
        EmployeeHandler handler)
        : base(behaviourType, randomizer, environmentSetup, storage, spawner, config)
    {
        Config = BehaviourConfig as T;
        _endProperty = endProperty;
        Handler = handler;
    }

    /// <summary>None when the kind's config is not of the expected class.</summary>
    protected T? Config { get; }

    protected EmployeeHandler Handler { get; }

    protected virtual bool CanWork(NPC npc) => IsHired(npc);

    protected virtual bool CanWaiting(NPC npc) => false;

    /// <summary>
    /// Through the day anyone may leave; once no more customers come, only someone no longer hired. A tree that keeps its
    /// hired employee at work therefore reads "not free to leave" as the day's end.
    /// </summary>
    protected virtual bool CanLeave(NPC npc) => !_endProperty.Value || !IsHired(npc);

    protected virtual bool IsHired(NPC npc) => npc.Data is { } data && Handler.IsHired(data.Id);

    protected override SceneObject GetSpawnPoint() => EnvironmentSetup.FirstClientSpawnPoint;

    protected override void Expand(BehaviourTree tree, NPC npc, SceneObject spawnPoint)
    {
        ArgumentNullException.ThrowIfNull(tree);
        var blackboard = tree.Blackboard;
        blackboard.Set(NPCKeys.Employee, npc);
        blackboard.Set(NPCKeys.ExitPoint, Randomizer.SelectRandomElement(EnvironmentSetup.ClientDespawnPoints));
        blackboard.Set(NPCKeys.CanWorkAction, (Func<bool>)(() => CanWork(npc)));
        blackboard.Set(NPCKeys.CanWaitingAction, (Func<bool>)(() => CanWaiting(npc)));
        blackboard.Set(NPCKeys.CanLeaveAction, (Func<bool>)(() => CanLeave(npc)));
        blackboard.Set(NPCKeys.IsHired, (Func<bool>)(() => IsHired(npc)));
    }
}
