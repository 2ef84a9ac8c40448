/*
 * Starts an open laundry with one worker of each kind and work for them, then waits for each to be
 * seen at it and takes a picture. The waits watch positions, animation states and queue counts
 * instead of fixed times, because the staff act on their own. A single eye is moved from scene to
 * scene, through Frame where it has to be set beside a worker.
 */
using Tarnwick.Content.Items;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Npc;
using Tarnwick.Laundry.Npc.Creation;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Playtest.Tours;

/// <summary>The staff at work: the cashier serving a queue, the cleaner sweeping litter and the repairer mending a washer.</summary>
public static class StaffTour
{
    public static void Play(Player player)
    {
        player.StartFrom(new()
        {
            Level = 2,
            TimeOfDay = 0.15f,
            IsOpen = true,
            Employees = new Dictionary<EmployeeType, int> { [EmployeeType.CASHINER] = 1, [EmployeeType.REPAIRER] = 1, [EmployeeType.CLEANER] = 1 },
            Edit = records =>
            {
                BusyLaundry.Edit(records);
                // The worn washer, at durability 20, gives the repairer something to mend, and the
                // two pieces of litter give the cleaner something to sweep. They are added after
                // the busy laundry's own records.
                records.AddWasher(MachineItems.Washers[0], new(-0.8f, 0f, 6.5f), 0, durability: 20f);
                records.GetData<TrashData>().Positions = [new(1.2f, 0f, 3.6f), new(-1.6f, 0f, 2.2f)];
            },
        });
        var eye = SceneObject.Create("Eye").Add(new VirtualCamera { Priority = 10, FieldOfView = 55f }).Owner;

        var repairer = Body(player, BehaviourType.REPAIRER);
        var door = player.See<LaundrySetup>().PointLaundryEntrance.Position;
        // Only the repairer is watched, and the arrival counts once it is within 2.2 units of the
        // entrance.
        player.WaitUntil("the staff come in", () => Vector3.Distance(repairer.Owner.Position, door) < 2.2f, withinSeconds: 40f);
        eye.Position = door + new Vector3(0.9f, 1.55f, 3.4f);
        eye.LookAt(door + new Vector3(0f, 1f, -0.6f));
        player.Photograph("staff arrive");

        // The state is compared by name, so renaming the animation state would make this wait run
        // out.
        player.WaitUntil("the repairer kneels at the washer", () => IsIn(repairer, "RepairAnimation"), withinSeconds: 40f);
        player.Wait(1.5f);
        Frame(eye, repairer, new(1.7f, 1.3f, -0.3f), 0.6f);
        player.Photograph("staff repairer");

        var cleaner = Body(player, BehaviourType.CLEANER);
        player.WaitUntil("the cleaner sweeps", () => IsIn(cleaner, "SweepAnimation"), withinSeconds: 60f);
        player.Wait(0.6f);
        Frame(eye, cleaner, new(1.1f, 1.35f, 3.1f), 0.9f);
        player.Photograph("staff cleaner");

        // A few more customers at once, for a queue in front of the cashier.
        SignalsHub.DispatchAsync(new SpawnStartingPackOfClientsSignal(3));
        // Clients are summed over all the queues, so two people in two different queues would also
        // satisfy it. The limit is longer here because customers must first come in and finish
        // what leads to the queue.
        player.WaitUntil("two customers queue", () =>
            player.See<IClientSessionDataHandler>().ClientsInQueues.Values.Sum(clients => clients.Count) >= 2, withinSeconds: 120f);
        player.Wait(1f);
        eye.Position = new(-1.2f, 2.0f, 3.6f);
        eye.LookAt(BusyLaundry.Register + new Vector3(-0.9f, 1f, 0f));
        player.Photograph("staff cashier");
    }

    /// <summary>
    /// Single holds because one worker of each kind was hired; hiring two, or asking before the
    /// worker is active, would throw.
    /// </summary>
    private static NPC Body(Player player, BehaviourType type) =>
        ((CreationStrategy)player.See<NPCProducer>().Strategies[type]).ActiveNPCs.Single();

    private static bool IsIn(NPC body, string state) => body.Animable.GetCurrentState().Name == state;

    /// <summary>Looks at the body from an offset, at a height above its feet.</summary>
    private static void Frame(SceneObject eye, NPC body, Vector3 offset, float height)
    {
        // The offset is along the world's axes and does not turn with the body. The eye is set
        // once, so a body that walks on leaves the frame.
        eye.Position = body.Owner.Position + offset;
        eye.LookAt(body.Owner.Position + new Vector3(0f, height, 0f));
    }
}
