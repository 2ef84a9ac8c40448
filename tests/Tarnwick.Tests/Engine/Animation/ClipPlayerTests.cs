/*
 * Checks that a clip player poses joints relative to their rest, fades, blends walking, reports
 * cues and bends an arm towards a goal. The constructor builds a body with a shoulder, elbow and
 * hand, and collects the player's cues in a list. Tests play clips, run the stage and compare
 * joint poses with values worked out from the clips' offsets. The clips are static and shared,
 * whereas the stage, the joints and the cue list are new for each test.
 */
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Engine.Animation;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other, which keeps the classes
/// that count allocations apart.
/// </summary>
[Collection<MemoryMeasuring>]
public sealed class ClipPlayerTests : IDisposable
{
    private static readonly Clip Raise = Clip.Once("Raise", 1f).Move("Shoulder", t => new(0f, t, 0f)).Cue("up", 1f);
    private static readonly Clip Shift = Clip.Pose("Shift").Move("Shoulder", (0, 2, 0, 0));
    private static readonly Clip Walk = Clip.Loop("Walk", 1f).Swing("Shoulder", new(40f, 0f, 0f)).Cue("step", 0f);
    private static readonly WalkBlend Walking = new(Clip.Rest, Walk, walkSpeed: 2f);
    private static readonly Vector3 Rest = new(0f, 1.5f, 0f);

    private readonly Stage _stage = new();
    private readonly List<string> _cues = [];
    private readonly SceneObject _shoulder;
    private readonly SceneObject _hand;
    private readonly ClipPlayer _player;

    public ClipPlayerTests()
    {
        // The quarter turn makes the body's axes differ from the world's, so mixing up local and
        // world space in the arm code shows in the results.
        var body = _stage.Root.AddChild("body", euler: new(0f, 90f, 0f));
        _shoulder = body.AddChild("Shoulder", Rest);
        // Two bones of 0.3 give the arm a reach of 0.6.
        _hand = _shoulder.AddChild("Elbow", Vector3.Down * 0.3f).AddChild("Hand", Vector3.Down * 0.3f);
        var arm = new Limb(LimbGoal.LeftHand, "Shoulder", "Elbow", "Hand", Vector3.Back);
        _player = body.Add(new ClipPlayer(Raise, Shift) { Limbs = [arm] });
        _player.Cued += _cues.Add;
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AClipMovesJointsFromTheirRestReportsItsEndAndHoldsItsLastPose()
    {
        // The wrapper routine finishes only when the awaited playback does, so its state tells
        // when the clip has ended.
        var waiting = PlayThrough();
        waiting.Forget();
        _stage.Run(0.5f);
        AssertNear(Rest + Vector3.Up * 0.5f, _shoulder.LocalPosition);
        Assert.False(waiting.IsFinished);

        _stage.Run(1f);
        AssertNear(Rest + Vector3.Up, _shoulder.LocalPosition);
        Assert.True(waiting.IsFinished);
        // The cue sits at the clip's very end and must still be reported, but not again while the
        // last pose is held.
        Assert.Equal(["up"], _cues);
        Assert.Null(_player.Play("Unknown"));

        async Routine PlayThrough() => await _player.Play(Raise);
    }

    [Fact]
    public void AnInterruptedFadeGoesOnFromThePoseItHadReached()
    {
        var first = _player.Play("Shift", 1f);
        _stage.Run(0.5f);
        _player.Play(Clip.Rest, 1f);
        _stage.Step();
        // Half of a one-second fade towards an offset of 2 has reached 1. The new fade has to
        // start there, not at the full offset or at rest.
        Assert.Equal(1f, _shoulder.LocalPosition.X, 0.01f);
        Assert.True(first?.WasReplaced);

        _stage.Run(1f);
        AssertNear(Rest, _shoulder.LocalPosition);
    }

    [Theory]
    [InlineData(0f, 0f, 0)]
    [InlineData(1f, 20f, 3)]
    [InlineData(2f, 40f, 3)]
    [InlineData(4f, 40f, 5)]
    public void TheStrideShortensBelowWalkingSpeedAndQuickensAboveIt(float speed, float widestSwing, int steps)
    {
        // Walking speed is 2. At speed 1 the swing halves to 20 degrees and the pace stays; at 4
        // the swing stays at 40 and the pace doubles. The 140 frames last about 2.33 s, so one
        // loop a second cues at 0, 1 and 2 s, and two loops a second cue five times.
        _player.Speed = speed;
        var widest = 0f;
        for (var frame = 0; frame < 140; frame++)
        {
            // Asking again in each frame must carry the walk on; a restart would spoil both the
            // swing and the count of steps.
            _player.Play(Walking);
            _stage.Step();
            widest = Math.Max(widest, Quaternion.Angle(Quaternion.Identity, _shoulder.LocalRotation));
        }

        Assert.Equal(widestSwing, widest, 0.5f);
        Assert.Equal(steps, _cues.Count);
    }

    [Fact]
    public void AHandReachesItsGoalWithTheElbowBentBackAndIsLetGoAgain()
    {
        var (goal, grip, weight) = (new Vector3(0.3f, 1.2f, 0.1f), Quaternion.FromEuler(10f, 20f, 30f), 1f);
        // The lambda captures the variables themselves, so the later assignments to goal and
        // weight reach the next constraint pass without subscribing again.
        _player.ConstraintPass += () => _player.SetGoal(LimbGoal.LeftHand, goal, grip, weight);
        _stage.Step(3);
        AssertNear(goal, _hand.Position);
        Assert.Equal(0f, Quaternion.Angle(grip, _hand.Rotation), 0.1f);
        // Halfway between shoulder and goal X is 0.15. The body's back points to negative X after
        // its turn, so an elbow bent backwards lies below that.
        Assert.InRange(_shoulder.Children[0].Position.X, -0.3f, 0.1f);

        goal = Rest + Vector3.Right * 5f;
        _stage.Step();
        // A goal 5 units away is out of reach, so the arm stretches straight towards it and ends
        // at 0.6.
        AssertNear(Rest + Vector3.Right * 0.6f, _hand.Position);

        weight = 0f;
        _stage.Step();
        AssertNear(Rest + Vector3.Down * 0.6f, _hand.Position);
    }

    [Fact]
    public void AnInterfaceClipCanFadeItsOwnObjectThroughAPause()
    {
        var toast = _stage.Root.AddChild("toast");
        toast.Add(new ClipPlayer { UsesRealTime = true }).Play(Clip.Once("Out", 1f).Fade(Clip.Self, (0f, 1f), (1f, 0f)));
        // Scaled time stands still from here on, so only a player on real time can get halfway
        // through the fade.
        Time.Scale = 0f;
        _stage.Run(0.5f);
        Assert.Equal(0.5f, UiGroup.AlphaOf(toast), 0.001f);
    }

    [Fact]
    public void AMissingJointIsReportedOnce()
    {
        _player.Play(Walk.Spin("Tail", Vector3.One));
        _stage.Step(3);
        Assert.Contains("\"Tail\"", Assert.Single(_stage.Log.TakeErrors()));
    }

    [Fact]
    public void FadingAndReachingAllocateNothing()
    {
        // The list would allocate when it grows, which would be counted against the player.
        _player.Cued -= _cues.Add;
        _player.Speed = 1.5f;
        _player.SetGoal(LimbGoal.LeftHand, Vector3.One, Quaternion.Identity, 0.5f);
        _player.Play(Raise);
        // The five-second fade is still under way during the measured second, which covers 1.5 s
        // to 2.5 s of it. The run before measuring leaves first-time allocations out of the count.
        _player.Play(Walking, 5f);
        _stage.Run(1.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _stage.Run(1f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"Expected {expected}, found {actual}.");
}
