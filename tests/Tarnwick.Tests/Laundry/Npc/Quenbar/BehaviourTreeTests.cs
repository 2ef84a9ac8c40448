/*
 * Tests the life of a behaviour tree: starting, ticking, finishing, interruption, copying and
 * errors. Most tests build a tree from leaves with fixed results, start it on an actor and step
 * the stage, then compare status, tick count and trace. The others give a tree to a spawned
 * component through Init, to cover copies of one asset, empty trees and a component that changes
 * trees.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Npc.Quenbar;
using Tarnwick.Laundry.Npc.Quenbar.Composites;
using Tarnwick.Laundry.Npc.Quenbar.Decorators;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Npc.Quenbar.Tasks;

namespace Tarnwick.Tests.Laundry.Npc.Quenbar;

public sealed class BehaviourTreeTests : TreeFixture
{
    /// <summary>
    /// Each leaf takes one tick to run and one for its result to reach the sequence, so two leaves
    /// need 4 ticks.
    /// </summary>
    [Fact]
    public void AResultClimbsOneLevelATickAndAFinishedTreeStaysFinished()
    {
        var tree = Start(new Sequence(Leaf("a", Succeeds), Leaf("b", Succeeds)));
        var timesDone = 0;
        tree.OnDone += () => timesDone++;

        Assert.Equal((Succeeds, 4), Finish(tree));
        // Further steps must neither enter a leaf again nor raise OnDone a second time.
        Stage.Step(5);
        Assert.Equal(("+a -a +b -b", 1), (Trace, timesDone));
    }

    [Fact]
    public void CopiesOfAnAssetShareNeitherNodesNorLinksNorValues()
    {
        // The Interruptor points at a node made in the same factory call, so each copy has to
        // interrupt its own work.
        TreeAsset asset = new("linked", () =>
        {
            Interruptable work = new() { Child = new Idle() };
            return new Parallel(work, new Sequence(new WaitDecorator("Shift") { Child = new Wait() }, new Interruptor(work)));
        })
        { Keys = ["Shift"] };
        BehaviourTree early = BehaviourTree.Clone(asset), late = BehaviourTree.Clone(asset);
        // Both copies exist before this value is set, so a shared blackboard would show it in the
        // other.
        early.Blackboard.Set("Shift", 2f);
        Assert.True(late.Blackboard.IsUnset("Shift"));
        late.Blackboard.Set("Shift", 4f);
        Spawn().Init(early);
        Spawn().Init(late);

        // At 1.9 seconds neither wait is over. At 2.3 the early copy has passed its 2 seconds and
        // been interrupted, while the late one waits for 4.
        Stage.Run(1.9f);
        Assert.True(early.IsRunning());
        Stage.Run(0.4f);
        Assert.Equal((false, Fails, true), (early.IsRunning(), early.LastStatus(), late.IsRunning()));
    }

    [Fact]
    public void ANodeCannotStandInTwoPlaces()
    {
        Idle idle = new();

        // The inverter is built first and takes the node, so the sequence is the one that refuses
        // it.
        Assert.Throws<InvalidOperationException>(() => new Sequence(idle, new Inverter { Child = idle }));
    }

    /// <summary>
    /// Nodes are listed parents first: sequence, inverter, idle, selector, idle, idle. Post-order
    /// numbers children before parents, so the root gets 5. Node 3 is the selector; its subtree
    /// holds 4 and 5 but not itself. Height counts levels below the root.
    /// </summary>
    [Fact]
    public void StartingNumbersTheNodes()
    {
        var tree = Start(new Sequence(new Inverter { Child = new Idle() }, new Selector(new Idle(), new Idle())));

        Assert.Equal([5, 1, 0, 4, 2, 3], tree.Nodes.Select(node => node.PostOrderIndex));
        Assert.Equal([0, 1, 2, 1, 2, 2], tree.Nodes.Select(node => node.LevelOrder));
        Assert.Equal([4, 5], tree.Nodes.Where(node => BehaviourTree.IsUnderSubtree(tree.GetNode(3), node))
            .Select(node => node.PreOrderIndex));
        Assert.Equal(2, tree.Height);
    }

    [Fact]
    public void AnIncludedTreeGetsTheServicesAndTheActorAndIsInterruptedWithItsHost()
    {
        // Bound before the tree starts, because the inner node reads the service in OnStart.
        Stage.Container.Bind("a service");
        Needy needy = new();
        var tree = Start(new Include(new("inner", () => new Sequence(needy, Leaf("a", Runs, Fails)))));
        Stage.Step(3);
        Assert.Equal("a service for npc", needy.SeenAtStart);

        tree.Interrupt();
        Assert.Equal(("+a -a", false), (Trace, tree.IsRunning()));
        // An interrupted tree can be started again, and its included tree then runs through to a
        // result.
        tree.BeginTraversal();
        Assert.Equal((Fails, 4), Finish(tree));
    }

    [Fact]
    public void ANodeMayClearItsOwnTreeAndTheComponentThenTakesAnother()
    {
        var npc = Spawn();
        var leaving = Leaf("a", Succeeds);
        // Clears the tree from inside its own running leaf. The leaf must still be left properly
        // and the next one not entered.
        leaving.WhenRun = _ => npc.ClearAll();
        npc.Init(BehaviourTree.Clone(new("first", () => new Sequence(leaving, Leaf("never", Succeeds)))));
        Stage.Step(5);

        npc.Init(BehaviourTree.Clone(new("second", () => Leaf("b", Runs))));
        Stage.Step();

        Assert.Equal("+a -a +b", Trace);
    }

    /// <summary>
    /// Passing the container is what lets an empty tree through: it succeeds in one tick. Without
    /// it the tree stays uninitialised and a single warning is logged.
    /// </summary>
    [Fact]
    public void ATreeWithoutNodesIsRefusedUnlessItIsGivenAStandIn()
    {
        BehaviourTree refused = new("empty"), filled = new("empty");

        Spawn().Init(refused);
        Spawn().Init(filled, Stage.Container);

        Assert.Equal((Succeeds, 1), Finish(filled));
        Assert.False(refused.IsInitialized());
        Assert.Equal(["Cannot start tree with a null root."], Stage.Log.Warnings);
    }

    [Fact]
    public void ANodeThatThrowsIsRunAgainNextFrame()
    {
        var faulty = Leaf("a", Succeeds);
        faulty.WhenRun = _ => throw new InvalidOperationException();
        var tree = Start(new Sequence(faulty));
        Stage.Step();
        // The exception ends up in the log as one error and does not escape from Step.
        Assert.Single(Stage.Log.TakeErrors());

        faulty.WhenRun = null;

        // One tick to run again and one for the result to climb. The trace shows a single entry,
        // so the retry does not enter the leaf anew.
        Assert.Equal(((Succeeds, 2), "+a -a"), (Finish(tree), Trace));
    }

    private sealed class Needy : Task
    {
        [Inject] private readonly string _service;

        public string? SeenAtStart { get; private set; }

        /// <summary>
        /// Reads the service and the actor at start, so both must be in place by then; the field
        /// stays null if the node does not start.
        /// </summary>
        public override void OnStart() => SeenAtStart = $"{_service} for {Actor?.Name}";

        public override Status Run() => Status.Success;
    }
}
