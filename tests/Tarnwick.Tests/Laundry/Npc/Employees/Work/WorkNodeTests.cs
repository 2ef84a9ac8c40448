/*
 * Tests the nodes that take and release a working place, clear litter, repair a machine and wait.
 * Each test builds a small tree around the node, sets the blackboard keys it reads, and runs it to
 * the end with Finish. The outcome is then compared with what the fakes recorded. A node that
 * changes something is followed by one that releases or checks it, so the tree's status covers
 * both steps.
 */
using Tarnwick.Laundry.Equipment.Upkeep;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Npc.Employees.Work;
using Tarnwick.Laundry.Npc.Quenbar.Composites;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Tests.Laundry.Npc.Quenbar;

namespace Tarnwick.Tests.Laundry.Npc.Employees.Work;

/// <summary>Taking and giving back a working place, and the cleaner's and the repairer's work at it.</summary>
public sealed class WorkNodeTests : TreeFixture
{
    private readonly Worker _worker = new();

    /// <summary>
    /// In the first row the work fails and the whole still succeeds, because the selecting node
    /// does not pass its child's failure on. In the second no place is free, so the work is not
    /// entered and the trace stays empty.
    /// </summary>
    [Theory]
    [InlineData(true, Fails, Succeeds, "+work -work")]
    [InlineData(false, Succeeds, Fails, "")]
    public void APlaceIsTakenAndGivenBackWhateverTheWorkAtItCameTo(
        bool isFree, BehaviourNode.Status work, BehaviourNode.Status expected, string trace)
    {
        Place place = new(Stage.Root.AddChild("counter")), taken = new(Stage.Root.AddChild("other"));
        // Reserved for another worker, which makes the producer's single place unavailable.
        if (!isFree)
            taken.Reserve(new Worker(), true);
        Places producer = new(isFree ? place : taken);
        var filter = new Filter();
        SelectEmployeePoint select = new()
        {
            WorkingPlaceName = "WorkingPlace",
            PointName = "EmployeePoint",
            LookAtPointName = "EmployeeLookAt",
            Child = Leaf("work", work),
        };

        var tree = Start(
            new Sequence(select, new ReleaseEmployeePoint()),
            ("Employee", _worker), ("EmployeePointProducer", producer), ("WorkingPlaceFilter", filter));

        Assert.Equal(expected, Finish(tree).Status);
        Assert.Equal(trace, Trace);
        // Exactly one request, carrying the filter from the blackboard.
        Assert.Equal([filter], producer.Filters);
        // Release gives up the reservation but leaves the place and its point on the blackboard.
        Assert.Equal(isFree ? place : null, tree.Blackboard.Get("WorkingPlace"));
        Assert.Equal(isFree ? place.EmployeePoint : null, tree.Blackboard.Get("EmployeePoint"));
        // The reservation must be gone on both sides, from the producer and from the place.
        Assert.False(producer.HasWorkingPlace(_worker.Data!.Id));
        Assert.False(place.HasEmployee);
    }

    [Theory]
    [InlineData("fresh", Succeeds, 1)]
    [InlineData("clearing", Fails, 0)]
    [InlineData("gone", Fails, 0)]
    [InlineData("nothing", Fails, 0)]
    public void ACleanerClearsOnlyLitterThatIsStillThereAndNotBeingCleared(string state, BehaviourNode.Status expected, int clears)
    {
        var litter = Litter.On(Stage.Root);
        // Calling Clean directly skips DoBeforeClean, so this state begins with one clear and no
        // approach.
        if (state == "clearing")
            litter.Clean();
        else if (state == "gone")
            litter.Owner.SetActive(false);
        // Adds the clear made by the set-up: "clearing" expects 0 approaches and 1 clear, "fresh"
        // expects 1 of each.
        var cleared = clears + (state == "clearing" ? 1 : 0);
        CheckCleanNode clean = new()
        {
            TrashId = "WorkingPlace",
            Child = new Sequence(new BeforeClearNode { TrashId = "WorkingPlace" }, new ProcessClearNode { TrashId = "WorkingPlace" }),
        };

        var tree = Start(
            new Sequence(clean, new IsTrashCleanedNode { TrashId = "WorkingPlace" }),
            ("WorkingPlace", state == "nothing" ? null : litter));

        Assert.Equal(expected, Finish(tree).Status);
        Assert.Equal((clears, cleared), (litter.Approaches, litter.Clears));
    }

    /// <summary>
    /// One step is 10 points. From 50 the machine reaches 60, so the check for full durability
    /// fails; from 95 it is capped at 100 and the check succeeds. At 100 the first node already
    /// fails, which fails the sequence although the machine is full.
    /// </summary>
    [Theory]
    [InlineData(50f, Fails, 60f)]
    [InlineData(95f, Succeeds, 100f)]
    [InlineData(100f, Fails, 100f)]
    public void ARepairerMendsAWornMachineByOneStep(float durability, BehaviourNode.Status expected, float after)
    {
        WornMachine machine = new(Stage.Root.AddChild("washer"), durability);
        CheckDurabilityNode check = new() { RepairableId = "WorkingPlace", Child = new ProcessRepairNode { RepairableId = "WorkingPlace" } };

        // At full durability nothing is to be done, and the repair is not even tried.
        var tree = Start(
            new Sequence(check, new IsDurabilityMaxNode { RepairableId = "WorkingPlace" }),
            ("WorkingPlace", machine), ("ItemRepairer", new ItemRepairer(10)));

        Assert.Equal(expected, Finish(tree).Status);
        Assert.Equal(after, machine.Durability);
    }

    /// <summary>
    /// Half a second is 30 ticks, so the tree is stepped 60 times a second. One tick more is
    /// allowed for rounding, and a delay of zero still takes a tick.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.5f, 30)]
    public void ADelayLastsItsSecondsOfTheTreesTime(float delay, int ticks)
    {
        var tree = Start(new DelayNode { Delay = delay });

        var result = Finish(tree);

        Assert.Equal(Succeeds, result.Status);
        Assert.InRange(result.Ticks, ticks, ticks + 1);
    }

    private sealed class Filter : IWorkingPlaceFilter
    {
        /// <summary>
        /// Accepts everything, since the test is about this instance being passed on and not about
        /// its verdict.
        /// </summary>
        public bool Validate(IWorkingPlace place) => true;
    }
}
