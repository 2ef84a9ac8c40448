/*
 * Runs nodes that call a delegate stored on the blackboard, or that limit how often their child
 * runs. Each test writes the delegate under a key, starts a small tree with a node naming that
 * key, and compares the status with the number of calls.
 */
using Tarnwick.Laundry.Npc.Quenbar.Decorators;
using Tarnwick.Laundry.Npc.Quenbar.Game.Delegates;
using Tarnwick.Laundry.Npc.Quenbar.Game.Flow;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Tests.Laundry.Npc.Quenbar.Game;

/// <summary>The nodes through which a tree asks and tells the game what the creation strategy wrote on its blackboard.</summary>
public sealed class DelegateNodeTests : TreeFixture
{
    /// <summary>
    /// A missing delegate means failure for a predicate, further waiting for a required wait, and
    /// success without a call for an action.
    /// </summary>
    [Theory]
    [InlineData("predicate", true, Succeeds)]
    [InlineData("predicate", false, Fails)]
    [InlineData("predicate", null, Fails)]
    [InlineData("wait", true, Succeeds)]
    [InlineData("wait", false, Runs)]
    [InlineData("wait", null, Runs)]
    [InlineData("action", true, Succeeds)]
    [InlineData("action", null, Succeeds)]
    public void ADelegateNodeAnswersWithWhatItsKeyHolds(string kind, bool? value, BehaviourNode.Status expected)
    {
        var called = 0;
        // A null value is stored as null under the key. An action counts its calls, while the
        // other kinds get a function that returns the row's answer.
        object? stored = value is not { } answer ? null
            : kind == "action" ? (Action)(() => called++)
            : (Func<bool>)(() => answer);
        BehaviourNode node = kind switch
        {
            "predicate" => new PredicateNode { PredicateId = "Key" },
            "wait" => new WaitPredicateNode { PredicateId = "Key", Required = true },
            _ => new ActionNode { ActionName = "Key" },
        };

        var tree = Start(node, ("Key", stored));
        Stage.Step(10);

        Assert.Equal(expected, tree.IsRunning() ? Runs : tree.LastStatus());
        // One call after ten ticks shows that the action is not repeated once the node has
        // finished.
        Assert.Equal(kind == "action" && value is not null ? 1 : 0, called);
    }

    /// <summary>
    /// With BreakOnTraverse the work runs three times and the tree fails when the condition ends;
    /// without it the Repeater makes its single loop and succeeds.
    /// </summary>
    [Theory]
    [InlineData(false, true, 3, Fails)]
    [InlineData(true, true, 3, Fails)]
    [InlineData(false, false, 1, Succeeds)]
    public void AConditionalDelegateKeepsItsRepeaterGoingWhileItsConditionHolds(
        bool isInvert, bool breakOnTraverse, int expectedRuns, BehaviourNode.Status expected)
    {
        // The condition holds until the work has been done three times.
        var holds = true;
        var work = Leaf("work", Succeeds);
        var runs = 0;
        // Runs 1 and 2 leave the condition true, and run 3 makes it false.
        work.WhenRun = _ => holds = ++runs < 3;
        ConditionalDelegateNode condition = new()
        {
            DelegateId = "CanWorkAction",
            IsInvert = isInvert,
            BreakOnTraverse = breakOnTraverse,
            Child = work,
        };

        // The delegate's answer is flipped along with IsInvert, so both rows describe the same
        // condition to the node.
        var tree = Start(new Repeater { Child = condition }, ("CanWorkAction", (Func<bool>)(() => holds != isInvert)));

        Assert.Equal((expected, expectedRuns), (Finish(tree).Status, runs));
    }

    [Fact]
    public void AOneTimeNodeRunsItsChildOnceInTheTreesLifeAndAlwaysSucceeds()
    {
        // Three loops but one entry in the trace: the later passes skip the child, and its failure
        // does not reach the Repeater.
        var tree = Start(new Repeater { LoopCount = 3, Child = new OneTimeNode { Child = Leaf("a", Fails) } });

        Assert.Equal(Succeeds, Finish(tree).Status);
        Assert.Equal("+a -a", Trace);
    }
}
