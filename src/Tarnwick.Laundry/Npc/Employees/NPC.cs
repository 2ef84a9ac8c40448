using Tarnwick.Engine.Graphics.Particles;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Furnishings.Waiting;
using Tarnwick.Laundry.Foundations.Randomness;
using Tarnwick.Laundry.Npc.Animation;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Looks;
using Tarnwick.Laundry.Npc.Quenbar;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Queues;

namespace Tarnwick.Laundry.Npc.Employees;

/// <summary>
/// The root of an employee's body: it ties the walking body, the animator, what it carries, its look and its behaviour tree
/// together, and is what the tree knows as the employee, the waiter and the owner of an order.
/// </summary>
public sealed class NPC : Component, IQueueable, IOrderOwner, IEmployee, IWaiter
{
    public required SkinMixer SkinMixer { get; init; }
    public required NPCMovementHandler MovementHandler { get; init; }
    public required NPCAnimator Animator { get; init; }
    public required NPCEquipment NpcEquipment { get; init; }
    public required QuenbarTreeComponent TreeComponent { get; init; }

    public ParticleEmitter? HappyEmotion { get; set; }
    public ParticleEmitter? AngryEmotion { get; set; }
    public ParticleEmitter? FineEmotion { get; set; }

    /// <summary>The employee this body plays; set by the roster at each spawn, and kept until the next.</summary>
    public EmployeeModel? Data { get; set; }

    public SceneObject Transform => Owner;
    public IOrderOwner OrderOwner => this;
    public ITreeMovementable Movementable => MovementHandler;
    public IAnimable Animable => Animator;
    public NPCEquipment Equipment => NpcEquipment;

    public void Init(InitialData initialData)
    {
        TreeComponent.Init(initialData.BehaviourTree);
        Animator.Init(initialData.Property.Controller!, MovementHandler);
        MovementHandler.Init();
        NpcEquipment.Init();
        SkinMixer.Init(initialData.Property);
    }

    public void Init(EmployeeModel data) => Data = data;

    public void MoveTo(SceneObject newPoint) => MovementHandler.MoveTo(newPoint);

    public void LookAt(SceneObject target) => MovementHandler.LookAt(target);

    public void OnRelease() => TreeComponent.ClearAll();

    protected override void OnDisabled()
    {
        HappyEmotion?.StopAndClear();
        AngryEmotion?.StopAndClear();
        FineEmotion?.StopAndClear();
    }

    /// <summary>What a creation strategy hands a body from the pool.</summary>
    public readonly record struct InitialData(
        BehaviourType BehaviourType, BehaviourTree BehaviourTree, SkinProperty Property, OutfitStorage Storage, IRandomizer Randomizer);
}
