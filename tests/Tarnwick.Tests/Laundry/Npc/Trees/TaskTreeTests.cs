/*
 * Checks the task trees that are moved on by calling `Tick`, mostly without a stage. Scripted
 * leaves write to one shared list when they are entered, run and left, so a test can compare both
 * the states returned and the exact order of events. The last test hands a tree to a runner on the
 * stage and lets game time do the ticking.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Laundry.Npc.Trees;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Npc.Trees;

public sealed class TaskTreeTests : IDisposable
{
    private const NodeState Running = NodeState.Running, Success = NodeState.Success, Failure = NodeState.Failure;

    private readonly Stage _stage = new();
    private readonly List<string> _events = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ASequenceResumesAtItsRunningChildAndStartsOverOnceItHasEnded()
    {
        Sequence sequence = new(Leaf("a", Success), Leaf("b", Running, Failure), Leaf("c", Success));

        // Tick 1 finishes "a" and leaves "b" running, tick 2 goes straight to "b" and fails, and
        // tick 3 begins again with "a".
        Assert.Equal([Running, Failure, Running], Ticks(sequence, 3));
        Assert.Equal("+a a -a +b b b -b +a a -a +b b", string.Join(' ', _events));
    }

    [Theory]
    [InlineData(Success, Success, Success, Failure)]
    [InlineData(Failure, Failure, Failure, Success)]
    [InlineData(Running, Running, Running, Running)]
    [InlineData(NodeState.NotActive, Success, Failure, NodeState.NotActive)]
    public void AChildsResultIsPassedOnOrOver(NodeState child, NodeState sequence, NodeState selector, NodeState inverted)
    {
        // The second child gives the result whenever the first is passed over. A child that is
        // `NotActive` is passed over by both composites, hence success here and failure in the
        // selector, while the inverter hands it on unchanged.
        Assert.Equal(sequence, new Sequence(Leaf("a", child), new ForceSuccess()).Tick());
        Assert.Equal(selector, new Selector(Leaf("a", child), new ForceFailure()).Tick());
        Assert.Equal(inverted, new Invert(Leaf("a", child)).Tick());
    }

    [Fact]
    public void ForEachTakesOneElementATickAndGoesOnPastAFailure()
    {
        var loop = new Loop(["x", "y"], _events).WithChild(Leaf("a", Running, Failure, Success));

        // "x" takes two ticks and fails, "y" takes one and succeeds, and the end of the list takes
        // a tick of its own. The loop reports success in spite of the failure.
        Assert.Equal([Running, Running, Running, Success], Ticks(loop, 4));
        Assert.Equal("x0 +a a a -a x:Failure y1 +a a -a y:Success cleared", string.Join(' ', _events));
        // The same states again show that the loop starts over at "x" once it has finished.
        Assert.Equal([Running, Running, Running, Success], Ticks(loop, 4));
        // An empty list is a success, a missing one a failure.
        Assert.Equal((Success, Failure), (new Loop([], _events).Tick(), new Loop(null, _events).Tick()));
    }

    [Fact]
    public void IfElseResumesABranchThatItLeft()
    {
        var turn = 0;

        // The condition is asked on each tick and gives true, false, true.
        Ticks(new IfElse(() => turn++ != 1, Leaf("a", Running), Leaf("b", Running)), 3);

        // There is no "-a" and no second "+a": the branch left behind stays running and is not
        // entered anew.
        Assert.Equal("+a a +b b a", string.Join(' ', _events));
    }

    [Fact]
    public void ARandomChoiceHoldsUntilItHasFinished()
    {
        SelectRandomNode choice = new(Leaf("a", Running, Success), Leaf("b", Running, Failure));

        // Both leaves take two ticks, so a pair is one whole choice. A switch halfway would show
        // up as a pair of two `Running`.
        var runs = Ticks(choice, 60).Chunk(2).Select(run => (run[0], run[1])).Distinct().Order();

        Assert.Equal([(Running, Success), (Running, Failure)], runs);
        Assert.Equal(Failure, new SelectRandomNode().Tick());
    }

    [Fact]
    public void TheRunnerTicksAStartedTreeInScaledTimeUntilItEnds()
    {
        var runner = _stage.Root.AddChild("customer").Add(new BehaviorTreeRunner());
        Delay delay = new(1f);
        BehaviorTree tree = new(new Sequence(Leaf("a", Success), delay, new ForceFailure()), "visit");
        runner.ReplaceTree(tree);
        _stage.Step(2);
        // A tree that has only been put in place is not ticked; that takes `StartTree`.
        Assert.Empty(_events);

        runner.StartTree(tree);
        Time.Scale = 0.5f;
        _stage.Run(1f);
        // One second at half speed uses up 0.5 s of the delay, and the description gives what is
        // left.
        Assert.Equal((Running, "Wait: 0.5s"), (runner.TreeState, delay.Description));

        _stage.Run(2f);
        // Two more seconds bring the scaled time to 1.5 s, past the delay. Three events, "+a", "a"
        // and "-a", show that the first leaf ran only once.
        Assert.Equal((Failure, 3), (runner.TreeState, _events.Count));
        tree.Reset();
        Assert.Equal((NodeState.NotActive, NodeState.NotActive), (runner.TreeState, delay.State));
    }

    /// <summary>
    /// The list is filled at once, so the ticks happen even if the caller drops the result.
    /// </summary>
    private static List<NodeState> Ticks(Node node, int count) => [.. Enumerable.Range(0, count).Select(_ => node.Tick())];

    private Scripted Leaf(string name, params NodeState[] results) => new(results, _events) { Name = name };

    private sealed class Scripted(NodeState[] results, List<string> events) : Node
    {
        private int _runs;

        protected override void OnEnter() => events.Add($"+{Name}");

        protected override void OnExit() => events.Add($"-{Name}");

        protected override NodeState Run()
        {
            events.Add(Name);
            // The script starts again after its last result, and goes on from where it was when
            // the leaf is entered again. It needs at least one result.
            return results[_runs++ % results.Length];
        }
    }

    private sealed class Loop(string[]? elements, List<string> events) : ForEach<string>
    {
        protected override IReadOnlyList<string>? GetList() => elements;

        protected override void ClearList() => events.Add("cleared");

        protected override void OnElementStart(string element, int index) => events.Add($"{element}{index}");

        protected override void OnElementComplete(string element, int index, NodeState result) =>
            events.Add($"{element}:{result}");
    }
}
