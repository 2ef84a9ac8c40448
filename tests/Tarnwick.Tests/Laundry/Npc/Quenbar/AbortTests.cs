/*
 * Tests how conditions that watch the blackboard abort running branches. Each tree pairs a guarded
 * branch with others, and a value is changed from the test or from inside a node. The trace then
 * shows which leaves were entered, as "+name", and left, as "-name". Changing a value notifies the
 * conditions at once, so an abort can arrive while a node is still being entered, run or left.
 */
using Tarnwick.Laundry.Npc.Quenbar.Composites;
using Tarnwick.Laundry.Npc.Quenbar.Conditions;
using Tarnwick.Laundry.Npc.Quenbar.Decorators;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Tests.Laundry.Npc.Quenbar;

public sealed class AbortTests : TreeFixture
{
    /// <summary>
    /// Self lets a condition stop its own branch when it turns false; LowerPriority lets it take
    /// over from a later branch when it turns true. With Both, starting true, the first flip moves
    /// from high to low and the second moves back.
    /// </summary>
    [Theory]
    [InlineData(AbortType.None, true, "+high")]
    [InlineData(AbortType.None, false, "+low")]
    [InlineData(AbortType.Self, true, "+high -high +low")]
    [InlineData(AbortType.Self, false, "+low")]
    [InlineData(AbortType.LowerPriority, true, "+high")]
    [InlineData(AbortType.LowerPriority, false, "+low -low +high")]
    [InlineData(AbortType.Both, true, "+high -high +low -low +high")]
    [InlineData(AbortType.Both, false, "+low -low +high -high +low")]
    public void AConditionThatFlipsTwiceAbortsWhatItsTypeAllows(AbortType type, bool holds, string expected)
    {
        CompareEntries condition = new("a", "b", type) { Child = Leaf("high", Runs) };
        // The Repeater stands between the selector and the condition, so an abort has to work
        // through a node in between.
        var tree = Start(new Selector(new Repeater { Child = condition }, Leaf("low", Runs)), ("a", holds), ("b", true));

        // The first value equals the starting one and just lets the tree settle; the next two are
        // the flips.
        foreach (var value in new[] { holds, !holds, holds })
        {
            tree.Blackboard.Set("a", value);
            Stage.Step(6);
        }

        Assert.Equal(expected, Trace);
        tree.Interrupt();
        // An interrupted tree must leave no condition observing the blackboard.
        Assert.Equal(0, tree.Blackboard.ObserverCount);
    }

    /// <summary>
    /// Setting "job" aborts the search and starts the work, which fails, so the selector searches
    /// again. That second search sets the same value, which raises no event, and the tree can
    /// finish. On entry the abort comes before the finder is entered, hence the empty start.
    /// </summary>
    [Theory]
    [InlineData("run", "+finder -finder ")]
    [InlineData("exit", "+finder -finder ")]
    [InlineData("entry", "")]
    [InlineData("entry in a parallel branch", "")]
    public void ANodeThatAbortsItsOwnBranchLeavesTheTreeInOrder(string moment, string beforeAbort)
    {
        var finder = Leaf("finder", Succeeds);
        if (moment == "run")
            finder.WhenRun = board => board.Set("job", 1);
        if (moment == "exit")
            finder.WhenExited = board => board.Set("job", 1);
        BehaviourNode search = moment switch
        {
            "entry" => new JobWriter { Child = finder },
            "entry in a parallel branch" => new Parallel(new JobWriter { Child = finder }),
            _ => finder,
        };
        IsValueSet work = new("job", AbortType.LowerPriority) { Child = Leaf("work", Fails) };

        Finish(Start(new Selector(work, search)));

        Assert.Equal($"{beforeAbort}+work -work +finder -finder", Trace);
    }

    /// <summary>
    /// Both watchers observe "job", and the outer one ends the selector that holds the inner one.
    /// The inner must not act on that same change, or "+inner" would appear in the trace.
    /// </summary>
    [Fact]
    public void AWatcherThatAnEarlierOneHasJustEndedIgnoresTheSameEvent()
    {
        IsValueSet Watcher(string name) => new("job", AbortType.LowerPriority) { Child = Leaf(name, Runs) };
        var tree = Start(new Selector(Watcher("outer"), new Selector(Watcher("inner"), Leaf("idle", Runs))));
        Stage.Step(8);

        tree.Blackboard.Set("job", 1);
        Stage.Step(8);

        Assert.Equal("+idle -idle +outer", Trace);
    }

    [Fact]
    public void AShuffledCompositeGoesOnFromTheBranchThatWasAborted()
    {
        // The order is random, so several runs give the guarded branch a chance to come at
        // different positions.
        for (var run = 0; run < 8; run++)
        {
            var (guarded, timesRun) = (Leaf("guarded", Runs), new int[2]);
            Probe first = Leaf("first", Fails), last = Leaf("last", Fails);
            (first.WhenRun, last.WhenRun) = (_ => timesRun[0]++, _ => timesRun[1]++);
            // Replaces the int with a string, so the type condition fails and aborts its own
            // running branch.
            guarded.WhenRun = board => board.Set("job", "done");
            IsValueOfType condition = new("job", typeof(int), AbortType.Self) { Child = guarded };

            Finish(Start(new RandomSelector(first, condition, last), ("job", 1)));

            // One run each: the abort neither skips a remaining branch nor repeats one already
            // tried.
            Assert.Equal([1, 1], timesRun);
        }
    }

    private sealed class JobWriter : Decorator
    {
        public override void OnEnter()
        {
            // Set before the base call, so the abort arrives while this node is still being
            // entered.
            Blackboard.Set("job", 1);
            base.OnEnter();
        }
    }
}
