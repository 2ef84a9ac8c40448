/*
 * Measures that trees of both kinds, once warmed up, run for ten seconds without allocating any
 * managed memory on the test's thread. The Quenbar tree repeats its branches endlessly, so that
 * nodes keep starting, ending and aborting, while a runner keeps the other kind waiting.
 */
using Tarnwick.Laundry.Npc.Quenbar.Composites;
using Tarnwick.Laundry.Npc.Quenbar.Conditions;
using Tarnwick.Laundry.Npc.Quenbar.Decorators;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Npc.Quenbar.Tasks;
using Customer = Tarnwick.Laundry.Npc.Trees;

namespace Tarnwick.Tests.Laundry.Npc.Quenbar;

[Collection<MemoryMeasuring>]
public sealed class TreeAllocationTests : TreeFixture
{
    [Fact]
    public void BusyTreesOfBothKindsAllocateNothing()
    {
        static Repeater Forever(BehaviourNode child) => new() { InfiniteLoop = true, Child = child };
        TimeLimit limited = new(0.1f) { Child = new Idle() };
        Start(
            new Parallel(
                Forever(new ChanceDecorator("chance", "coin")),
                Forever(new Selector(new CompareEntries("coin", "heads", AbortType.Both) { Child = new Idle() }, new Wait(0.1f))),
                Forever(new RandomSelector(new Cooldown(0.2f) { Child = new Chance() }, limited)),
                Forever(new UtilitySelector(new Include(new("inner", () => new AnyParallel(new Wait(1.5f), new Idle())))))),
            ("chance", 0.5f),
            ("heads", true));
        var runner = Stage.Root.AddChild("customer").Add(new Customer.BehaviorTreeRunner());
        // The delay of 60 s outlasts both runs of 10 s, so this tree is still active throughout
        // the measurement.
        runner.StartTree(new(new Customer.Sequence(new Customer.Selector(new Customer.Delay(60f))), "waiting"));
        // Memory taken at the start or on first use falls into this run, ahead of the first
        // reading.
        Stage.Run(10f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Stage.Run(10f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
