using Tarnwick.Laundry.Npc.Employees.Idle;
using Tarnwick.Laundry.Npc.Employees.Work;
using Tarnwick.Laundry.Npc.Quenbar;
using Tarnwick.Laundry.Npc.Quenbar.Composites;
using Tarnwick.Laundry.Npc.Quenbar.Conditions;
using Tarnwick.Laundry.Npc.Quenbar.Decorators;
using Tarnwick.Laundry.Npc.Quenbar.Game.Animations;
using Tarnwick.Laundry.Npc.Quenbar.Game.Delegates;
using Tarnwick.Laundry.Npc.Quenbar.Game.Effects;
using Tarnwick.Laundry.Npc.Quenbar.Game.Movement;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Npc.Quenbar.Tasks;

namespace Tarnwick.Content.Actors.Employees;

/// <summary>
/// What each of the staff does in a day: come in, work while hired and until no more customers come, give the place back and
/// go home. A walk never ends by itself when its goal cannot be reached, so each is given a time; the walk home ends the body's
/// life however it went, so that nobody is left standing in the street.
/// </summary>
public static class StaffTrees
{
    private const string Hands = "none";
    private const float WalkIn = 40f;
    private const float WalkToWork = 30f;
    private const float WalkHome = 60f;

    public static readonly TreeAsset Cashier = new("Cashier", () => Day(AtPlace("Register", new Sequence(
        GoTo("RegisterPoint", WalkToWork),
        Face("RegisterLookAt"),
        WhileOnShift(new Selector(Serve(), new DelayNode { Delay = 0.5f }), "CanWorkAction"),

        // When customers stop coming, the cashier stays to serve whoever is still on the way to the register or queuing, and
        // goes once nobody is left to serve.
        new UntilFailure
        {
            Child = new Sequence(
                new PredicateNode { PredicateId = "IsHired" },
                new Selector(Serve(), new Sequence(new PredicateNode { PredicateId = "CustomersToServe" }, new DelayNode { Delay = 0.5f }))),
        }))));

    public static readonly TreeAsset Cleaner = new("Cleaner", () => Day(AtPlace(
        "Litter",
        new Sequence(
            new SelectEquipmentNode { ItemId = StaffTools.Broom },
            GoTo("LitterPoint", WalkToWork),
            new CheckCleanNode
            {
                TrashId = "Litter",
                Child = new Sequence(
                    new BeforeClearNode { TrashId = "Litter" },
                    new AnimationBoolNode { AnimationId = "OnClear", Value = true },
                    new WaitDecorator("ClearTime") { Child = new Wait() },

                    // The player may have swept it up meanwhile.
                    new IsTrashCleanedNode { TrashId = "Litter", Result = BehaviourNode.Status.Failure, AlternativeResult = BehaviourNode.Status.Success },
                    new ProcessClearNode { TrashId = "Litter" }),
            }),
        new AnimationBoolNode { AnimationId = "OnClear", Value = false })));

    public static readonly TreeAsset Repairer = new("Repairer", () => Day(AtPlace(
        "Machine",
        new Sequence(
            new SelectEquipmentNode { ItemId = StaffTools.Wrench },
            GoTo("MachinePoint", WalkToWork),
            Face("MachineLookAt"),
            new AnimationBoolNode { AnimationId = "OnRepair", Value = true },

            // A machine at full durability would take a repair step for ever, so each step is asked for only below it.
            new UntilFailure
            {
                Child = new CheckDurabilityNode
                {
                    RepairableId = "Machine",
                    Child = new Sequence(
                        new PredicateNode { PredicateId = "IsHired" },
                        new WaitDecorator("RepairTime") { Child = new Wait() },
                        new Inverter { Child = new IsDurabilityMaxNode { RepairableId = "Machine" } },
                        new ProcessRepairNode { RepairableId = "Machine" }),
                },
            },
            new AnimationBoolNode { AnimationId = "OnRepair", Value = false },
            new EmotionAnimationNode { AnimationId = "OnPlayFineEmotion" }),
        new AnimationBoolNode { AnimationId = "OnRepair", Value = false })));

    /// <summary>
    /// Takes a place of the job (the one held, else a free one), writes it and where to stand and look under the place's name
    /// with "Point" and "LookAt", does the work there and, however it went, tidies up and gives the place back.
    /// </summary>
    private static Sequence AtPlace(string place, BehaviourNode work, params BehaviourNode[] tidyUp) => new(
    [
        new PredicateNode { PredicateId = "CanWorkAction" },
        new SelectEmployeePoint { WorkingPlaceName = place, PointName = place + "Point", LookAtPointName = place + "LookAt", Child = work },
        .. tidyUp,
        new ReleaseEmployeePoint(),
    ]);

    /// <summary>The whole day around one job's shift: when there is nothing to do, the employee waits a moment and looks again.</summary>
    private static Sequence Day(BehaviourNode shift) => new(
        new Success
        {
            Child = new Sequence(
                IsOnDuty(),
                GoTo("Laundry", WalkIn),
                WhileOnShift(new Selector(
                    shift,
                    new Sequence(new PredicateNode { PredicateId = "CanWaitingAction" }, new SelectEquipmentNode { ItemId = Hands }, StandAside(2f)),
                    StandAside(1f)))),
        },
        new SelectEquipmentNode { ItemId = Hands },
        new ReleaseEmployeePoint(),
        new ReleaseIdleSpotNode(),
        GoTo("ExitPoint", WalkHome),
        new ActionNode { ActionName = "ReturnToPool" });

    /// <summary>
    /// Waits a moment at a spot of the employee's own, out of everyone's way, rather than where the last walk ended, which may
    /// be the doorway. Without a spot the employee waits where it stands.
    /// </summary>
    private static Selector StandAside(float seconds) => new(
        new Sequence(
            new TakeIdleSpotNode { SpotName = "IdleSpot", LookAtName = "IdleLookAt" },
            GoTo("IdleSpot", WalkToWork),
            Face("IdleLookAt"),
            new DelayNode { Delay = seconds }),
        new DelayNode { Delay = seconds });

    /// <summary>Hired, and customers still come; for someone hired, being no longer free to leave means the day is over.</summary>
    private static Sequence IsOnDuty() => new(new PredicateNode { PredicateId = "IsHired" }, new PredicateNode { PredicateId = "CanLeaveAction" });

    /// <summary>Repeats the step for as long as the employee is on duty and the extra predicates hold; a failed step does not end it.</summary>
    private static UntilFailure WhileOnShift(BehaviourNode step, params string[] predicates) => new()
    {
        Child = new Sequence(
        [
            IsOnDuty(),
            .. predicates.Select(id => new PredicateNode { PredicateId = id }),
            new Success { Child = step },
        ]),
    };

    /// <summary>One customer: wait for them at the head of the queue, greet them, take the time to serve and confirm the order.</summary>
    private static Sequence Serve() => new(
        new Inverter { Child = new PredicateNode { PredicateId = "WaitPlayerService" } },
        new TimeLimit(8f) { Child = new WaitClientNode { WorkingPlaceName = "Register" } },
        new AnimationNode { AnimationId = "OnFirstInQueue" },
        new WaitDecorator("ServiceWait") { Child = new Wait() },

        // A fumble costs the customer a little more of their time.
        new Success
        {
            Child = new Sequence(
                new ChanceDecorator("MistakeChance", "Mistake"),
                new EmotionAnimationNode { AnimationId = "OnPlayBadEmotion" },
                new DelayNode { Delay = 1.5f }),
        },
        new TimeLimit(3f) { Child = new ProcessClientNode() },
        new EmotionAnimationNode { AnimationId = "OnPlayGoodEmotion" });

    private static Success GoTo(string target, float seconds) => new() { Child = new TimeLimit(seconds) { Child = new TargetNode { TargetName = target } } };

    private static Success Face(string target) => new() { Child = new TimeLimit(3f) { Child = new LookAtNode { TargetName = target } } };
}
