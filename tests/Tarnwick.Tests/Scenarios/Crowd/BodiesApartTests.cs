/*
 * Plays prepared busy laundries and looks for bodies in places where they should not be. Watch
 * advances the game and calls Look after each step; Look turns every person into the boxes of
 * their drawn parts and tests these against other people, the player's eye, and the register and
 * machines, then times who is in the doorway. Faults are gathered, not thrown, and each test ends
 * by asserting that there are none, so a failure tells who, where and when. Frames that pass while
 * the player walks or waits are not looked at.
 */
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;
using Customers = Tarnwick.Laundry.Npc.Customers;

namespace Tarnwick.Tests.Scenarios.Crowd;

/// <summary>
/// People in a busy laundry, watched frame by frame in the shapes they are drawn with: nobody is drawn inside anyone else,
/// the register's counter, a machine or the player's eye, and nobody stands in the doorway for more than a moment.
/// </summary>
public sealed class BodiesApartTests : IDisposable
{
    // Longer than anyone takes to walk through the doorway, and far shorter than someone standing there.
    private const float LongestInTheDoorway = 4f;

    private readonly Player _player = new();
    private readonly List<string> _faults = [];
    /// <summary>
    /// Counts every fault of a kind, including those too many to be kept as text.
    /// </summary>
    private readonly Dictionary<string, int> _faultsOfKind = [];
    /// <summary>
    /// The time in seconds at which each body was first seen in the doorway during its present
    /// stay; infinity once that stay has been reported.
    /// </summary>
    private readonly Dictionary<SceneObject, float> _inTheDoorway = [];

    public BodiesApartTests() => _player.Machine.Log.IsExpected = message => message == "REJECTED!!!11";

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AtTheStartOfABusyDayStaffOfEveryKindAndCustomersKeepApartAndOutOfTheDoorwayAndThePlayersEye()
    {
        _player.StartFrom(new()
        {
            Level = 3,
            TimeOfDay = 0.1f,
            IsOpen = true,
            Employees = new Dictionary<EmployeeType, int> { [EmployeeType.CASHINER] = 1, [EmployeeType.REPAIRER] = 1, [EmployeeType.CLEANER] = 1 },
            Edit = BusyLaundry.Edit,
        });
        Watch(seconds: 20f);

        // The player stands on the way in, where the staff and the customers pass.
        _player.WalkByTheDoorsTo(SitePlan.Entrance + new Vector3(0.7f, 0f, 2.4f));
        Watch(seconds: 40f);
        // An empty laundry would have no faults either, so the test first makes sure that there
        // were people to watch.
        Assert.Equal(3, _player.StaffBodies().Count);
        Assert.True(_player.See<Customers.NPCSpawner>().SpawnedObjects.Count >= 2, "Too few customers came to judge by.");
        Assert.Empty(_faults);
    }

    [Fact]
    public void AtAServeAtTheRegisterNoCustomerReachesIntoTheCounterOrThePlayersEye()
    {
        _player.StartFrom(new() { Level = 3, TimeOfDay = 0.1f, IsOpen = true, Edit = BusyLaundry.Edit });
        var checkout = new SampleCheckout(_player);
        var register = _player.TheRegister();
        var queue = register.QueueHandler!;
        _player.WaitUntil("a customer queues", () => queue.Count > 0, 120f);
        // The same customer is used in two roles: as the owner of the order, and as the member of
        // the queue whose leaving is awaited.
        var head = (IOrderOwner)queue.GetFirst()!;
        checkout.Place(head, [[WashingMachineType.COTTON]]);
        // Given in the register's own space, so the player stands at the same side of it wherever
        // the register is placed and however it is turned.
        _player.WalkByTheDoorsTo(register.Owner.PointToWorld(new(-0.6f, 0f, -1.8f)));
        _player.InteractWith(register.Owner.PointToWorld(new(0f, 1f, 0f)));
        _player.WaitUntil("the checkout opens", () => checkout.Popup.IsShowed, 30f);
        checkout.Popup.MachineItemStack.Elements[0].OnClick();
        Watch(seconds: 0.5f);
        checkout.Popup.ProcessOrderButtonWidget.Behavior.OnClicked();
        // Without a confirmed order the wait below would only time out; failing here names the
        // cause.
        Assert.Equal(OrderStatus.COMFIRMED, checkout.Orders.GetOrderStatus(checkout.Orders.GetOrder(head)!));

        // The customer tips, thanks and leaves the counter.
        for (var waited = 0f; queue.Contains((IQueueable)head) && waited < 30f; waited += 0.5f)
            Watch(seconds: 0.5f);
        // The loop ends when the customer leaves or after 30 s of watching, and this tells the two
        // apart.
        Assert.False(queue.Contains((IQueueable)head), "The served customer never left the counter.");
        Assert.Empty(_faults);
    }

    /// <summary>Plays on, noting the first few faults of each kind seen in any frame.</summary>
    private void Watch(float seconds)
    {
        // A part of a frame counts as a whole one: 30.5 would give 31 steps.
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            _player.WaitFrames();
            Look();
        }
    }

    private void Look()
    {
        // The names serve only the messages. Inactive customer bodies are left out, since they are
        // not in the laundry to be seen.
        List<(string Name, SceneObject Body)> people =
        [
            .. _player.StaffBodies().Select(npc => (npc.Data?.EmployeeType.ToString() ?? "staff", npc.Owner)),
            .. _player.See<Customers.NPCSpawner>().SpawnedObjects.Where(body => body.IsActive).Select(body => ("customer", body)),
        ];
        // Kept in the same order as the people, so one index serves both lists. The boxes are
        // worked out once a frame and reused for every pair.
        var parts = people.Select(person => BodySight.PartsOf(person.Body)).ToList();
        var eye = BodySight.Eye(_player.World.Graphics.Camera!);
        var at = $"at {_player.World.Frames.Elapsed:F1} s";
        for (var i = 0; i < people.Count; i++)
        {
            // Starting after i takes each pair once and never a person with themselves: three
            // people give 0-1, 0-2 and 1-2.
            for (var j = i + 1; j < people.Count; j++)
            {
                if (FirstMeeting(parts[i], parts[j]) is { } meeting)
                    Fault("apart", $"{people[i].Name}'s {meeting.Mine} in {people[j].Name}'s {meeting.Theirs} {at}");
            }

            foreach (var (part, shape) in parts[i])
            {
                if (shape.Overlaps(eye))
                    Fault("eye", $"{people[i].Name}'s {part} in the player's eye {at}");
                if (CounterOrMachineIn(shape) is { } thing)
                    Fault("things", $"{people[i].Name}'s {part} in the {thing} {at}");
            }

            NoteTheDoorway(people[i].Name, people[i].Body);
        }
    }

    private void Fault(string kind, string fault)
    {
        // The count goes up before it is compared, so the first two faults of a kind are kept and
        // the third is only counted. Otherwise an overlap that lasts would add a line for every
        // frame.
        if ((_faultsOfKind[kind] = _faultsOfKind.GetValueOrDefault(kind) + 1) <= 2)
            _faults.Add(fault);
    }

    /// <summary>
    /// Stops at the first pair of parts that overlap, so two people give at most one fault a frame,
    /// however many parts touch. Null means that they are apart.
    /// </summary>
    private static (string Mine, string Theirs)? FirstMeeting(List<(string, Volume)> mine, List<(string, Volume)> theirs)
    {
        foreach (var (part, shape) in mine)
        {
            foreach (var (other, otherShape) in theirs)
            {
                if (shape.Overlaps(otherShape))
                    return (part, other);
            }
        }

        return null;
    }

    /// <summary>
    /// Gives the name of the object that holds the collider, which may be just a part of the
    /// machine, or null. Other things on the same layers are passed over unless a register or a
    /// device is found through their parents.
    /// </summary>
    private string? CounterOrMachineIn(in Volume shape)
    {
        List<Collider> found = [];
        _player.World.Physics.Overlap(shape, found, LayerMask.Of(Layers.Items, Layers.Interactables), Triggers.Ignore);
        return found.FirstOrDefault(collider =>
            collider.Owner.GetInParents<CashRegisterView>() is not null || collider.Owner.GetInParents<IDeviceInteractive>() is not null)?.Owner.Name;
    }

    // The threshold and a body's width on either side of it, where the leaves swing and where one standing is in the way.
    private void NoteTheDoorway(string name, SceneObject body)
    {
        var offset = body.Position - SitePlan.Entrance;
        // The edges belong to the doorway: an offset of 1.05 across and 2 along is still in it.
        // Height is ignored. Stepping out drops the entry, so a later visit is timed from its own
        // start.
        if (MathF.Abs(offset.X) > 1.05f || offset.Z is < -1f or > 2f)
        {
            _inTheDoorway.Remove(body);
            return;
        }

        // TryAdd succeeds only on the first sight, which starts the time now; after that the
        // stored time is used. Someone first seen at 12 s is reported once the clock has passed 16
        // s.
        var since = _inTheDoorway.TryAdd(body, (float)_player.World.Frames.Elapsed) ? (float)_player.World.Frames.Elapsed : _inTheDoorway[body];
        if ((float)_player.World.Frames.Elapsed - since > LongestInTheDoorway)
        {
            Fault("doorway", $"{name} has stood in the doorway since {since:F1} s");
            // Elapsed time less infinity is never above the limit, so one stay is reported once.
            _inTheDoorway[body] = float.PositiveInfinity;
        }
    }
}
