/*
 * Checks that the animation player reports when a named clip is over, and what it plays
 * afterwards. The clip tests start a clip by name on one assembled person, advance the stage, and
 * read IsPlaying from the player and the current motion from the ClipPlayer it drives. The last
 * test guards the list of names, which are matched as strings.
 */
using Tarnwick.Content.Models.People;
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Navigation;
using Tarnwick.Laundry.Npc.Animation;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Npc.Animation;

public sealed class NPCAnimationPlayerTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly ClipPlayer _clips;
    private readonly NPCAnimationPlayer _player;

    public NPCAnimationPlayerTests()
    {
        var person = _stage.Root.AddChild("Person");
        PersonModel.AddTo(person);
        var body = person.Add(new NPCMovementHandler { PathFollower = person.Add(new PathFollower()) });
        _clips = person.Add(new ClipPlayer([PersonClips.Idle, PersonClips.Walk, .. PersonClips.Actions]));
        _player = person.Add(new NPCAnimationPlayer { Clips = _clips, Movementable = body, IdleWalkTransition = PersonClips.IdleWalk });
    }

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData("IroningAnimation", false)]
    [InlineData("SitDownAnimation", false)]
    [InlineData("GreetingAnimation", true)]
    [InlineData("StandUpAnimation", true)]
    public void AClipReportsItsEndAfterItsLength(string name, bool backToTheBlend)
    {
        var length = PersonClips.Actions.Single(clip => clip.Name == name).Length;
        _player.PlayAnimation(name, backToTheBlend);
        Assert.True(_player.IsPlaying);

        // The checks straddle the end: 0.1 s before it the clip still runs, and 0.1 s after it
        // IsPlaying has dropped.
        _stage.Run(length - 0.1f);
        Assert.True(_player.IsPlaying);
        Assert.Equal(name, ((Clip)_clips.Current!.Motion).Name);

        _stage.Run(0.2f);
        Assert.False(_player.IsPlaying);
        Assert.Equal(backToTheBlend, _clips.Current!.Motion == PersonClips.IdleWalk);
    }

    [Fact]
    public void AnUnknownClipEndsAfterOneFrameAndPlaysNothing()
    {
        var before = _clips.Current;
        _player.PlayAnimation("JumpAnimation", false);
        // IsPlaying is raised even for a name with no clip and then drops by itself, so a caller
        // that waits for it is not held up.
        Assert.True(_player.IsPlaying);
        _stage.Step(2);
        Assert.False(_player.IsPlaying);
        Assert.Same(before, _clips.Current);
    }

    [Fact]
    public void EveryNamedMoveOfTheCustomersIsThere()
    {
        string[] names =
        [
            "GreetingAnimation", "HappyAnimation", "GiveTipAnimation", "GrabTopAnimation", "GrabBottomAnimation",
            "GrabMediumAnimation", "HandleWashingMachineTopAnimation", "HandleWashingMachineBottomAnimation", "SitDownAnimation",
            "StandUpAnimation", "InteractDryerAnimation", "IroningAnimation",
        ];
        // Both sides are sorted, so order does not matter, but a missing, extra or doubled name
        // fails.
        Assert.Equal(names.Order(), PersonClips.Actions.Select(clip => clip.Name).Order());
    }
}
