/*
 * Runs the animation nodes against a Moves animator placed on the blackboard under "Animable",
 * then reads the tree's status, its tick count and the names the animator was asked to play.
 */
using Tarnwick.Laundry.Npc.Quenbar.Composites;
using Tarnwick.Laundry.Npc.Quenbar.Decorators;
using Tarnwick.Laundry.Npc.Quenbar.Game.Animations;

namespace Tarnwick.Tests.Laundry.Npc.Quenbar.Game;

public sealed class AnimationNodeTests : TreeFixture
{
    /// <summary>
    /// The animator answers that it is blending for blendTicks asks. With 5, the sixth ask is the
    /// first to be told no, hence 6 ticks; without a blend the node still takes 2.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(5, 6)]
    public void AnAnimationNodeAsksOnceAndNotesTheStateOnceTheBlendIsOver(int blendTicks, int expectedTicks)
    {
        var moves = Moves.Lasting(2f);
        moves.TransitionTicks = blendTicks;

        var tree = Start(new AnimationNode { AnimationId = "OnFirstInQueue" }, ("Animable", moves));

        Assert.Equal((Succeeds, expectedTicks), Finish(tree));
        Assert.Equal(["OnFirstInQueue"], moves.Played);
        Assert.Equal(moves.GetCurrentState().Hash, tree.Blackboard.Get("TargetAnimHash"));
    }

    /// <summary>
    /// The state lasts 2 seconds, so a share of 0.5 means 1 second. When the animator reports
    /// another hash than the noted one, about 1.1 seconds are expected.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true, 1f)]
    [InlineData(0.5f, false, 1.1f)]
    [InlineData(1f, true, 2f)]
    public void TheEndOfAnAnimationIsAwaitedForAShareOfItsState(float percent, bool isNotedState, float expectedSeconds)
    {
        var moves = Moves.Lasting(2f);
        if (!isNotedState)
            moves.OtherHash = 7;

        var tree = Start(
            new Sequence(new AnimationNode { AnimationId = "OnRepair" }, new WaitAnimationEndNode { Percent = percent }),
            ("Animable", moves));
        Stage.Step(4);
        var (status, ticks) = Finish(tree);

        Assert.Equal(Succeeds, status);
        // At 60 ticks a second, 1 second allows 57 to 63 ticks.
        Assert.InRange(ticks, (expectedSeconds * 60f) - 3, (expectedSeconds * 60f) + 3);
    }

    [Fact]
    public void AnEmotionIsShownOnTheFirstEntryOnly()
    {
        // The Repeater enters the node twice, so a second showing would leave two names in Played.
        var moves = Moves.Lasting(1f);
        var tree = Start(
            new Repeater { LoopCount = 2, Child = new EmotionAnimationNode { AnimationId = "OnPlayGoodEmotion" } },
            ("Animable", moves));

        Assert.Equal(Succeeds, Finish(tree).Status);
        Assert.Equal(["OnPlayGoodEmotion"], moves.Played);
    }
}
