/*
 * Checks how string requests to NPCAnimator become animator parameters and events. The constructor
 * builds an employee whose Animator is shared by the test and the NPCAnimator, and calls Init once
 * with the body whose velocity drives the Speed parameter. The request tests call Play and read
 * the parameters back straight away; only the speed test steps the stage.
 */
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Animation.States;
using Tarnwick.Engine.Navigation;
using Tarnwick.Laundry.Npc.Animation;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Npc.Animation;

public sealed class NPCAnimatorTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly Animator _animator = new(StateGraph.Still);
    private readonly NPCAnimator _npcAnimator;
    private readonly NPCMovementHandler _body;

    public NPCAnimatorTests()
    {
        var npc = _stage.Root.AddChild("Employee");
        npc.Add(_animator);
        _body = npc.Add(new NPCMovementHandler { PathFollower = npc.Add(new PathFollower()) });
        _npcAnimator = npc.Add(new NPCAnimator(_animator));
        _npcAnimator.Init(StateGraph.Still, _body);
    }

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// For the good emotion 0.99 still gives variant 1, while a full 1 gives variant 2.
    /// </summary>
    [Theory]
    [InlineData("OnPlayBadEmotion", 0.5f, "BadEmotion", 1f)]
    [InlineData("OnPlayGoodEmotion", 0.99f, "GoodEmotion", 1f)]
    [InlineData("OnPlayGoodEmotion", 1f, "GoodEmotion", 2f)]
    [InlineData("OnPlayFineEmotion", 0.9f, "FineEmotion", 0f)]
    public void AnEmotionPicksItsVariantAndSpeaksOnce(string request, float value, string trigger, float variant)
    {
        // The three events feed one list, so a second event of any kind would fail the Single
        // check.
        var heard = new List<string>();
        _npcAnimator.OnHappyEmotion += () => heard.Add("happy");
        _npcAnimator.OnUnhappyEmotion += () => heard.Add("unhappy");
        _npcAnimator.OnFineEmotion += () => heard.Add("fine");

        _npcAnimator.Play(request, value);

        Assert.Equal(variant, _animator.GetFloat("Emotion"));
        Assert.True(_animator.GetBool(trigger));
        Assert.Single(heard);
    }

    [Fact]
    public void AFlagStartsItsMoveOnlyWhenSet()
    {
        _npcAnimator.Play("OnIron", false);
        Assert.False(_animator.GetBool("IsIron"));
        Assert.False(_animator.GetBool("IsStartIroning"));
        _npcAnimator.Play("OnIron", true);
        Assert.True(_animator.GetBool("IsIron"));
        Assert.True(_animator.GetBool("IsStartIroning"));
    }

    [Fact]
    public void AnUnknownRequestIsLoggedAndChangesNothing()
    {
        _npcAnimator.Play("Jump");
        Assert.Equal(["Animation Jump does not exist"], _stage.Log.TakeErrors());
        Assert.False(_animator.GetBool("Jump"));
    }

    [Fact]
    public void ASecondInitKeepsOneSpeedSubscription()
    {
        _npcAnimator.Init(StateGraph.Still, _body);
        var speeds = 0;
        _body.OnVelocityChangedEvent += _ => speeds++;
        // A speed of 5 is planted because the body stands still: the 0 read afterwards shows that
        // the body's speed still reaches the animator after the second Init, while a lost
        // subscription would leave 5.
        _animator.SetFloat("Speed", 5f);
        _stage.Step();
        Assert.Equal(1, speeds);
        Assert.Equal(0f, _animator.GetFloat("Speed"));
    }
}
