/*
 * Checks the behaviour tree nodes that play animations: which clip they ask for, and whether Tick
 * returns Running or Success. A FakePlayer takes the place of the real player, recording requests
 * in order and leaving IsPlaying to the test, which thus decides when a clip counts as over. The
 * reach node gets its target through a function that may return null.
 */
using Tarnwick.Laundry.Npc.Animation;
using Tarnwick.Laundry.Npc.Animation.Nodes;
using Tarnwick.Laundry.Npc.Trees;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Npc.Animation;

public sealed class PresentationNodeTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly FakePlayer _player = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// With three clips, 1 is Bottom, 1.2 and 1.5 are Medium and 1.6 is Top; with two, 0.25 is
    /// already Top. The sign is dropped, so -1.6 picks Top just as 1.6 does.
    /// </summary>
    [Theory]
    [InlineData(0.15f, false, "Bottom")]
    [InlineData(0.25f, false, "Top")]
    [InlineData(1f, true, "Bottom")]
    [InlineData(1.2f, true, "Medium")]
    [InlineData(1.5f, true, "Medium")]
    [InlineData(1.6f, true, "Top")]
    [InlineData(-1.6f, true, "Top")]
    public void TheHeightOfTheTargetChoosesTheReach(float height, bool hasMedium, string clip)
    {
        var root = _stage.Root.AddChild("Customer");
        var shelf = _stage.Root.AddChild("Shelf", new(0f, height, 0.5f));
        var node = new PlayClientActionAnimationNode(_player, () => shelf, root)
            .WithAnimations("Top", "Bottom", hasMedium ? "Medium" : null);

        _player.IsPlaying = true;
        Assert.Equal(NodeState.Running, node.Tick());
        Assert.Equal([(clip, true)], _player.Played);
        _player.IsPlaying = false;
        Assert.Equal(NodeState.Success, node.Tick());
    }

    [Fact]
    public void WithoutATargetNothingPlaysAndTheNodeSucceeds()
    {
        var node = new PlayClientActionAnimationNode(_player, () => null, _stage.Root).WithAnimations("Top", "Bottom");
        Assert.Equal(NodeState.Success, node.Tick());
        Assert.Empty(_player.Played);
    }

    [Fact]
    public void AClipNodeWaitsUnlessToldNotToAndTheBlendNeverWaits()
    {
        // IsPlaying stays true for the whole test, so a Success shows that the node did not wait
        // for the player.
        _player.IsPlaying = true;
        Assert.Equal(NodeState.Running, new NPCPlayAnimationNode(_player).WithAnimationName("SitDownAnimation", false).Tick());
        Assert.Equal(NodeState.Success, new NPCPlayAnimationNode(_player)
            .WithAnimationName("GreetingAnimation", true).WithWaitTillTheAnimationEnds(false).Tick());
        Assert.Equal(NodeState.Success, new NPCPlayAnimationNode(_player).WithIdleMove().Tick());
        Assert.Equal([("SitDownAnimation", false), ("GreetingAnimation", true), ("idle", false)], _player.Played);
    }

    private sealed class FakePlayer : INPCAnimationPlayer
    {
        public List<(string, bool)> Played { get; } = [];

        public bool IsPlaying { get; set; }

        public void PlayReactionVFX(ClientReactionType reactionType)
        {
        }

        public void PlayAnimation(string animationName, bool continueWithIdleMove) => Played.Add((animationName, continueWithIdleMove));

        /// <summary>
        /// Recorded in the same list as the clips, under a name of its own, so one comparison
        /// checks the order too.
        /// </summary>
        public void PlayIdleMove() => Played.Add(("idle", false));
    }
}
