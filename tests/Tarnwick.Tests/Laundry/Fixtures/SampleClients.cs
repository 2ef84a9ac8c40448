/*
 * Makes customers that the gameplay scene can treat as its own while their movement and tasks are
 * reduced to almost nothing. Spawn instantiates the template through the scene's container, and
 * each customer's OwnInstaller then binds its private data store, movement and task executor.
 * Steps finishes a move within the call that asks for it, and Idle accepts tasks without running
 * them.
 */
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Npc.Customers.Tasks;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Outlines.Selectables;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Tests.Laundry.Fixtures;

/// <summary>
/// Customers without bodies or trees: each has its own data store, steps straight to wherever it is sent, and can be served
/// by the player as the game's customers are. The scene must be the gameplay scene.
/// </summary>
internal static class SampleClients
{
    /// <summary>
    /// The data store and Steps must be on the root, because OwnInstaller requires both from its
    /// owner when it binds.
    /// </summary>
    public static Template<NPCClient> Template { get; } = new("Sample customer", root =>
    {
        root.Add(new NPCClientAiDataStorage());
        root.Add(new Steps());
        root.Add(new ObjectContainer());
        root.Add(new OwnInstaller());
        var client = root.Add(new NPCClient());
        root.Add(new RaycastableObject());
        root.MakeUsable([new NPCClientInteractable { GameMode = GameMode.Normal }], [new NPCClientOutlineSelectable { Mode = GameMode.Normal }]);
        return client;
    });

    /// <summary>A customer who has drawn how many machines it wants, or has not yet when that is 0.</summary>
    public static NPCClient Spawn(Container container, SceneObject parent, int machinesToReserve = 0)
    {
        var client = container.Instantiate(Template, parent);
        // At 0 the key is left unset instead of being stored as 0, which is how a customer who has
        // not drawn yet is told apart.
        if (machinesToReserve > 0)
            client.DataStorage.SetData("MachinesToReserve", machinesToReserve);
        return client;
    }

    private sealed class OwnInstaller : Installer
    {
        /// <summary>
        /// These bindings belong to one customer, so two customers never share a data store or a
        /// position.
        /// </summary>
        public override void InstallBindings()
        {
            Container.Bind<INPCDataStorage>(Owner.Require<NPCClientAiDataStorage>());
            Container.Bind<ITreeMovementable>(Owner.Require<Steps>());
            Container.Bind<INPCTaskExecutor>(new Idle());
            Container.Bind(Owner).WithId("Root");
        }
    }

    /// <summary>
    /// Keeps only whether it was started. Tasks handed to it are dropped, so there is never an
    /// active one and a test has to bring about a customer's actions itself.
    /// </summary>
    private sealed class Idle : INPCTaskExecutor
    {
        public INPCClientTask? ActiveTask => null;
        public bool IsRunning { get; private set; }

        public void ReplaceTasks(List<INPCClientTask> tasks)
        {
        }

        public void AddTasks(List<INPCClientTask> tasks)
        {
        }

        public void AddTask(INPCClientTask task)
        {
        }

        public void StopExecuting() => IsRunning = false;

        public void StartExecuting() => IsRunning = true;
    }

    private sealed class Steps : Component, ITreeMovementable
    {
        public event Action<float>? OnVelocityChangedEvent;

        /// <summary>
        /// Arrival can be constant because every move is complete on return: the path has ended,
        /// nothing remains, and the destination is wherever the customer stands now.
        /// </summary>
        public bool IsPathEnded => true;
        public bool IsReached => true;
        public bool IsLookAtTarget => true;
        public float RemainingDistance => 0f;
        public float ReachDestination => 0f;
        public Vector3 TargetDestination => Owner.Position;
        public float Velocity => 0f;

        /// <summary>
        /// With no target the customer stays put, but the velocity event is still raised with 0, so
        /// listeners hear of every call.
        /// </summary>
        public void MoveTo(SceneObject? target)
        {
            if (target is not null)
                MoveToInstantly(target.Position);
            OnVelocityChangedEvent?.Invoke(0f);
        }

        public void LookAt(SceneObject? target)
        {
            if (target is not null)
                LookAtInstantly(target);
        }

        public void MoveToInstantly(Vector3 position) => Owner.Position = position;

        /// <summary>
        /// The target's height is replaced by the customer's own, so it turns level and does not
        /// tilt towards a point above or below it.
        /// </summary>
        public void LookAtInstantly(SceneObject lookAtPoint) => Owner.LookAt(lookAtPoint.Position with { Y = Owner.Position.Y });
    }
}
