/*
 * Checks the general nodes by putting scripted leaves under them and comparing the final status,
 * the number of ticks or the trace. A test builds its nodes, `Start` runs them on an NPC and
 * `Finish` steps the stage until the tree ends. The trace shows which leaves were entered and
 * left, and in what order, which the status alone would not tell.
 */
using Tarnwick.Laundry.Npc.Quenbar.Composites;
using Tarnwick.Laundry.Npc.Quenbar.Conditions;
using Tarnwick.Laundry.Npc.Quenbar.Decorators;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Npc.Quenbar.Tasks;

namespace Tarnwick.Tests.Laundry.Npc.Quenbar;

public sealed class StandardNodeTests : TreeFixture
{
    [Theory]
    [InlineData("inverter", Succeeds, 1)]
    [InlineData("success", Succeeds, 1)]
    [InlineData("until failure", Succeeds, 1)]
    [InlineData("until success", Succeeds, 3)]
    [InlineData("twice", Fails, 2)]
    [InlineData("thrice", Succeeds, 3)]
    [InlineData("never", Fails, 0)]
    [InlineData("wait without a wait", Fails, 0)]
    public void DecoratorsOverAChildThatFailsTwiceAndThenSucceeds(string kind, BehaviourNode.Status expected, int expectedRuns)
    {
        // The child fails on runs 1 and 2 and succeeds from run 3 on. So "until success" needs
        // three runs, "until failure" ends with success after one, and a repeater gives the result
        // of its last run: failure after two, success after three. With no loops at all it fails
        // without running the child.
        var (child, runs) = (Leaf("a", Fails, Fails, Succeeds), 0);
        child.WhenRun = _ => runs++;

        var tree = Start(kind switch
        {
            "inverter" => new Inverter { Child = child },
            "success" => new Success { Child = child },
            "until failure" => new UntilFailure { Child = child },
            "until success" => new UntilSuccess { Child = child },
            "twice" => new Repeater { LoopCount = 2, Child = child },
            "thrice" => new Repeater { LoopCount = 3, Child = child },
            "never" => new Repeater { LoopCount = 0, Child = child },
            _ => new WaitDecorator("delay") { Child = child },
        });

        Assert.Equal((expected, expectedRuns), (Finish(tree).Status, runs));
    }

    [Theory]
    [InlineData(nameof(Parallel), Succeeds, Succeeds, 4)]
    [InlineData(nameof(Parallel), Fails, Fails, 2)]
    [InlineData(nameof(AnyParallel), Succeeds, Succeeds, 2)]
    [InlineData(nameof(AnyParallel), Fails, Fails, 2)]
    [InlineData(nameof(ParallelSelector), Succeeds, Succeeds, 2)]
    [InlineData(nameof(ParallelSelector), Fails, Succeeds, 4)]
    public void ParallelsDecideATickAfterABranchAndExitTheRest(
        string kind, BehaviourNode.Status quick, BehaviourNode.Status expected, int ticks)
    {
        // The quick branch ends on its first run and the slow one on its third. Deciding takes one
        // tick more, which gives 2 when the quick branch settles the matter and 4 when the slow
        // one is needed. The trace is the same either way, because a branch that is cut short is
        // still exited.
        BehaviourNode[] branches = [Leaf("quick", quick), Leaf("slow", Runs, Runs, Succeeds)];

        var tree = Start(kind switch
        {
            nameof(Parallel) => new Parallel(branches),
            nameof(AnyParallel) => new AnyParallel(branches),
            _ => new ParallelSelector(branches),
        });

        Assert.Equal(((expected, ticks), "+quick -quick +slow -slow"), (Finish(tree), Trace));
    }

    [Theory]
    [InlineData(false, false, Fails, "+a -a")]
    [InlineData(false, true, Succeeds, "+a -a")]
    [InlineData(true, false, Succeeds, "+a -a +b -b")]
    public void LinkedGuardsLetOneBranchRunAtATime(bool waits, bool lenient, BehaviourNode.Status expected, string trace)
    {
        Guard first = new() { Child = Leaf("a", Runs, Runs, Succeeds) };
        Guard second = new() { WaitUntilChildAvailable = waits, ReturnSuccessOnSkip = lenient, Child = Leaf("b", Succeeds) };
        Guard.Link(first, second);

        // `Success` hides a failing guard from the parallel, so that "a" can run to its end. The
        // guard's own result is therefore read from `second`, not from the tree.
        Finish(Start(new Parallel(first, new Success { Child = second })));

        Assert.Equal((expected, trace), (second.LastStatus, Trace));
    }

    [Fact]
    public void ANodeMayInterruptTheBranchThatItStandsIn()
    {
        // Declared ahead of the leaf because the leaf's callback needs the branch that is built
        // around it.
        Interruptable? branch = null;
        var leaver = Leaf("a", Fails);
        leaver.WhenRun = _ => branch?.PerformInterruption(Succeeds);
        branch = new() { Child = new Sequence(leaver, new Idle()) };

        var tree = Start(new Sequence(branch, Leaf("b", Succeeds)));

        // The leaf itself returns failure, yet "b" runs: the interruption's success has to win
        // over the result of the leaf that caused it.
        Assert.Equal((Succeeds, "+a -a +b -b"), (Finish(tree).Status, Trace));
    }

    [Fact]
    public void AShuffledSequenceRunsEveryChildOnceInChangingOrders()
    {
        RandomSequence shuffled = new(Leaf("a", Succeeds), Leaf("b", Succeeds), Leaf("c", Succeeds));

        Finish(Start(new Repeater { LoopCount = 60, Child = shuffled }));

        // A round leaves six letters, two for each leaf, so "+b -b +a -a +c -c" becomes "bbaacc"
        // and then "bac". If the six orders are equally likely, sixty rounds miss one of them only
        // about once in ten thousand runs.
        var orders = Trace.Where(char.IsLetter).Chunk(6).Select(run => string.Concat(run.Distinct())).Distinct().Order();
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(null, false)]
    public void AChanceFromTheBlackboardNotesItsResult(float? chance, bool expected)
    {
        // A chance of 1 has to pass and a missing one has to fail. Both must write the result, as
        // an unset entry would be null and not false.
        var tree = Start(new ChanceDecorator("chance", "result"), ("chance", chance));

        Assert.Equal((expected, expected), (Finish(tree).Status == Succeeds, (bool?)tree.Blackboard.Get("result")));
    }
}
