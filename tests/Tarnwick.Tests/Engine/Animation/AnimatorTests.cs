/*
 * Checks how an animator drives scene objects through a layered state graph. For each test xUnit
 * builds a new instance, whose constructor hangs a door and a drum under a machine on a fresh
 * stage; the test then sets parameters, steps frames of 1/60 s and reads back state names and
 * angles. The graph is shared, while parameters and poses belong to the animator of the one test.
 */
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Animation.States;
using Tarnwick.Engine.Scenes;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// With Mood at 1 a Visit satisfies both ways out of Shut, and Bang, declared before Knock, is
    /// the one expected. The last layer has weight 0, so its pose shows only once a test raises it.
    /// </summary>
    private static readonly StateGraph Graph = new(
        new StateLayer()
            .State("Shut", Clip.Rest)
            .State(Clip.Pose("Open").Turn("Door", (0, 0, 90, 0)))
            .State(Clip.Once("Knock", 0.5f))
            .State(Clip.Once("Bang", 0.5f))
            .GoFromAny("Open", 0.25f, When.On("IsOpen"))
            .Go("Open", "Shut", 0.25f, When.Off("IsOpen"))
            .Go("Shut", "Bang", 0f, When.Triggered("Visit"), When.Is("Mood", 1))
            .Go("Shut", "Knock", 0f, When.Triggered("Visit"))
            .Go("Knock", "Shut", 0f, When.Ended),
        new StateLayer()
            .State(Clip.Rest)
            .State(Clip.Loop("Spin", 1f).Spin("Drum", new(0f, 0f, 360f)))
            .Go("Rest", "Spin", 0f, When.On("IsRotate")),
        new StateLayer { Weight = 0f }.State(Clip.Pose("Wedged").Turn("Door", (0, 0, 30, 0))));

    private readonly Stage _stage = new();
    private readonly SceneObject _door;
    private readonly SceneObject _drum;
    private readonly Animator _animator;

    public AnimatorTests()
    {
        // The door rests at 10 degrees rather than 0, so a turn added to the rest pose (100) can
        // be told from one that replaces it (90).
        var machine = _stage.Root.AddChild("machine");
        (_door, _drum) = (machine.AddChild("Door", euler: new(0f, 10f, 0f)), machine.AddChild("Drum"));
        _animator = machine.Add(new Animator(Graph));
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void LayersFollowTheirOwnParametersAndCoverThoseBelowByWeight()
    {
        _animator.SetBool("IsOpen", true);
        _animator.SetBool(NameHash.Of("IsRotate"), true);
        _stage.Step();
        Assert.True(_animator.IsInTransition);

        _stage.Step(104);
        Assert.Equal(("Open", false), (_animator.CurrentState.Name, _animator.IsInTransition));
        Assert.Equal(100f, _door.Euler.Y, 0.1f);
        // 105 frames are 1.75 s, and at 360 degrees a second that is 630, which reads as 270.
        Assert.Equal(270f, _drum.Euler.Z, 0.1f);

        _animator.SetLayerWeight(2, 0.5f);
        _stage.Step();
        // The wedged layer alone would put the door at 10 + 30 = 40, and half weight lands midway
        // between that and 100.
        Assert.Equal(70f, _door.Euler.Y, 0.1f);
    }

    [Fact]
    public void ATriggerWaitsForATransitionAndIsUsedUpByIt()
    {
        _animator.Play("Open");
        _animator.SetTrigger("Visit");
        // Open has no way out on Visit, so the first frame goes to Shut because IsOpen is off, and
        // the second spends the waiting trigger there.
        _stage.Step(2);
        Assert.Equal("Knock", _animator.CurrentState.Name);

        _stage.Run(0.6f);
        // Had the trigger survived, Shut would have gone straight on to Knock again.
        Assert.Equal("Shut", _animator.CurrentState.Name);

        _animator.SetInt("Mood", 1);
        _animator.SetTrigger("Visit");
        _stage.Step();
        Assert.Equal("Bang", _animator.CurrentState.Name);
    }

    [Fact]
    public void AResetRestoresTheRestPoseTheFirstStateAndTheParameters()
    {
        _animator.SetBool("IsOpen", true);
        _stage.Run(1f);
        _animator.ResetToStart();
        Assert.Equal(10f, _door.Euler.Y, 0.01f);

        // If IsOpen had outlived the reset, the transition from any state would have reopened the
        // door within this second.
        _stage.Run(1f);
        Assert.Equal("Shut", _animator.CurrentState.Name);
        _animator.SetBool("IsOpen", true);
        _stage.Run(1f);
        Assert.Equal(100f, _door.Euler.Y, 0.1f);
    }
}
