/*
 * Checks walking, facing and the link from walking speed to the idle and walk blend. The
 * constructor scans a path grid and places a person with a PathFollower, a movement handler and an
 * animation player that passes the body's speed on to the ClipPlayer. The walking test runs frames
 * until the target is reached, while the other two call MoveTo or LookAt and read the result
 * without stepping.
 */
using Tarnwick.Content.Models.People;
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Navigation;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Animation;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Npc.Body;

public sealed class NPCMovementHandlerTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly NPCMovementHandler _body;
    private readonly ClipPlayer _clips;

    public NPCMovementHandlerTests()
    {
        var grid = _stage.Root.Add(new PathGrid { Area = Rect.At(-6f, -6f, 12f, 12f), Obstacles = LayerMask.All });
        grid.Scan();
        var person = _stage.Root.AddChild("Person", new Vector3(-4f, 0f, 0f));
        PersonModel.AddTo(person);
        var follower = person.Add(new PathFollower { MaxSpeed = 1.3f, EndReachedDistance = 0.25f });
        _body = person.Add(new NPCMovementHandler { PathFollower = follower });
        _clips = person.Add(new ClipPlayer(PersonClips.Idle, PersonClips.Walk));
        person.Add(new NPCAnimationPlayer { Clips = _clips, Movementable = _body, IdleWalkTransition = PersonClips.IdleWalk });
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AWalkerReachesItsTargetWithItsBlendFollowingItsSpeed()
    {
        // The goal hangs 2 m above the walker's starting height, and that must not keep the walker
        // from reaching it.
        var goal = _stage.Root.AddChild("Goal", new Vector3(4f, 2f, 1f));
        _body.MoveTo(goal);
        var (fastest, lastSpeed) = (0f, 0f);

        // The blend takes the speed as the frame's update reports it, which is the step walked the frame before.
        _stage.RunUntil("reached", () =>
        {
            Assert.Equal(lastSpeed, _clips.Speed, 3);
            (fastest, lastSpeed) = (MathF.Max(fastest, _clips.Speed), _body.Velocity);
            return _body.IsReached;
        });

        // The upper bound leaves 0.01 over the MaxSpeed of 1.3.
        Assert.InRange(fastest, 1f, 1.31f);
        Assert.Equal(PersonClips.IdleWalk, _clips.Current!.Motion);
        _stage.Run(1f);
        Assert.Equal(0f, _clips.Speed, 2);
    }

    [Theory]
    [InlineData(4f, true)]
    [InlineData(6f, false)]
    public void FacingCountsWithinItsThreshold(float degrees, bool faces)
    {
        var target = _stage.Root.AddChild("Look", _body.Owner.Position + Quaternion.FromEuler(new(0f, degrees, 0f)) * Vector3.Forward * 3f);
        // The body is set to face +Z and no frame runs before the check, so it cannot turn towards
        // the target and 6 degrees stays outside the threshold.
        _body.Owner.Rotation = Quaternion.Identity;
        _body.LookAt(target);
        Assert.Equal(faces, _body.IsLookAtTarget);
    }

    [Fact]
    public void MovingOnKeepsTheLookOnlyForTheSameTarget()
    {
        var (target, other, look) = (_stage.Root.AddChild("T"), _stage.Root.AddChild("U"), _stage.Root.AddChild("L"));
        _body.MoveTo(target);
        _body.LookAt(look);
        _body.MoveTo(target);
        Assert.Equal(look, _body.LookAtPoint);
        // A new walking target clears the look.
        _body.MoveTo(other);
        Assert.Null(_body.LookAtPoint);
    }
}
