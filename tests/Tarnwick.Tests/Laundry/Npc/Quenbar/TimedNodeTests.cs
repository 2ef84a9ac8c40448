/*
 * Checks nodes whose behaviour depends on time: limits, cooldowns, services and selectors that
 * weigh their branches again at intervals. Trees are started through the fixture, the stage is run
 * for a set time or number of frames, and then the trace, tick counts or active timers are
 * compared. Several tests go on running after a node has left, since a timer left behind would
 * only show itself then.
 */
using Tarnwick.Laundry.Npc.Quenbar.Composites;
using Tarnwick.Laundry.Npc.Quenbar.Conditions;
using Tarnwick.Laundry.Npc.Quenbar.Decorators;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Npc.Quenbar.Tasks;

namespace Tarnwick.Tests.Laundry.Npc.Quenbar;

public sealed class TimedNodeTests : TreeFixture
{
    [Theory]
    [InlineData(0.5f, Succeeds, 31)]
    [InlineData(5f, Fails, 62)]
    public void ATimeLimitFailsAChildThatTakesTooLong(float seconds, BehaviourNode.Status expected, int ticks)
    {
        var tree = Start(new Sequence(new TimeLimit(1f) { Child = new Wait(seconds) }));

        var result = Finish(tree);

        Assert.Equal(expected, result.Status);
        // The counts fit sixty frames a second: 0.5 s is 30 frames and the 1 s limit is 60, with a
        // tick or two to start and decide. Two more are allowed for.
        Assert.InRange(result.Ticks, ticks, ticks + 2);
        Assert.Equal(0, tree.ActiveTimerCount);
    }

    [Theory]
    [InlineData(AbortType.None, "+a -a +b")]
    [InlineData(AbortType.LowerPriority, "+a -a +b -b +a -a +b")]
    public void ACooldownLocksItsChildAndMayTakeOverWhenItEnds(AbortType type, string expected)
    {
        // "a" succeeds at once and is locked for 1 s, so the next round falls to "b", which never
        // ends. At 0.9 s the lock still holds. At 1.5 s it has ended, and only `LowerPriority`
        // breaks off "b"; the second lock would last until about 2 s.
        Selector choice = new(new Cooldown(1f, abortType: type) { Child = Leaf("a", Succeeds) }, Leaf("b", Runs));
        Start(new Repeater { InfiniteLoop = true, Child = choice });

        Stage.Run(0.9f);
        Assert.Equal("+a -a +b", Trace);
        Stage.Run(0.6f);
        Assert.Equal(expected, Trace);
    }

    [Fact]
    public void ACooldownThatOutlastsItsCompositeAbortsNothing()
    {
        Cooldown cooldown = new(0.5f, abortType: AbortType.LowerPriority) { Child = Leaf("a", Succeeds) };
        // The inner selector has finished by the time the 0.5 s are over, so "b" stands outside it
        // and must not be interrupted.
        Start(new Sequence(new Selector(cooldown), Leaf("b", Runs)));

        Stage.Run(1f);

        Assert.Equal("+a -a +b", Trace);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(70, 2)]
    public void AServiceTicksOnlyWhileItsBranchRuns(int framesUntilAbort, int expectedTicks)
    {
        Counter service = new() { Child = new Idle() };
        var tree = Start(new Selector(new IsValueSet("job", AbortType.Self) { Child = service }, new Idle()), ("job", 1));
        // Seventy frames are about 1.17 s, enough for ticks at 0.5 s and 1 s; a single frame is
        // too short for any.
        Stage.Step(framesUntilAbort);

        tree.Blackboard.Unset("job");
        Stage.Run(2f);

        Assert.Equal((expectedTicks, 0), (service.Ticks, tree.ActiveTimerCount));
    }

    [Theory]
    [InlineData(UtilitySelector.Evaluation.Sum, "+pair -pair +single")]
    [InlineData(UtilitySelector.Evaluation.Max, "+single")]
    public void AUtilitySelectorDropsFailedBranchesAndSwitchesToABetterOne(UtilitySelector.Evaluation evaluation, string first)
    {
        Probe single = Leaf("single", Runs), pair = Leaf("pair", Fails), other = Leaf("other", Fails);
        var late = Leaf("late", Succeeds);
        (single.Utility, pair.Utility, other.Utility) = (3f, 2f, 2f);
        var tree = Start(new UtilitySelector(evaluation, single, new Sequence(pair, other), late));
        Stage.Step(5);

        // 3.5 beats the running 3, but the switch waits for the next evaluation, more than 0.8 s
        // away. By sum the failed pair would still be worth 4, so it must stay out of the choice.
        late.Utility = 3.5f;
        Stage.Run(0.8f);
        Assert.Equal(first, Trace);

        Assert.Equal(Succeeds, Finish(tree).Status);
        Assert.Equal($"{first} -single +late -late", Trace);
    }

    [Fact]
    public void AUtilitySelectorThatHasLeftInterruptsNothing()
    {
        Probe first = Leaf("a", Succeeds), second = Leaf("b", Succeeds);
        first.WhenRun = _ => second.Utility = 1f;
        // The interval is shorter than a frame, so an evaluation would be due right after "a" has
        // raised the worth of "b". By then the selector has left, and "b" must not start.
        UtilitySelector selector = new(first, second) { Timer = { Interval = 0.001f } };

        Finish(Start(new Sequence(selector, Leaf("c", Succeeds))));

        Assert.Equal("+a -a +c -c", Trace);
    }

    private sealed class Counter() : Service(0.5f)
    {
        public int Ticks { get; private set; }

        protected override void ServiceTick() => Ticks++;
    }
}
