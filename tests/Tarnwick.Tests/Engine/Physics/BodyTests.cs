/*
 * Runs rigid bodies and a walking character on a stage and compares where they end up with
 * positions worked out by hand. xUnit builds a new instance for every test case, so each gets its
 * own stage with a floor whose top lies at height 0, and disposes of it afterwards. Crate and Walk
 * put the moving things on that stage.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Bodies;
using Tarnwick.Playtest;
using static Tarnwick.Tests.Engine.Physics.Props;

namespace Tarnwick.Tests.Engine.Physics;

[Collection<MemoryMeasuring>]
public sealed class BodyTests : IDisposable
{
    private readonly Stage _stage = new();

    public BodyTests() => _stage.Floor();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void BoxesSettleOnEachOtherAndDropWhenTheLowerOneIsTaken()
    {
        RigidBody lower = Crate(new(0f, 1f, 0f)), upper = Crate(new(0.05f, 2.5f, 0f));
        _stage.Run(4f);
        AssertNear(Vector3.Zero, lower.Owner.Position, 0.04f);
        AssertNear(new(0.05f, 0.5f, 0f), upper.Owner.Position, 0.06f);

        // Both values are read after the settling run: a stack at rest must neither allocate on
        // this thread nor change its pose.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var rest = upper.Owner.PoseVersion;
        _stage.Run(1f);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(rest, upper.Owner.PoseVersion);

        lower.IsKinematic = true;
        lower.Owner.Position = new(5f, 1f, 0f);
        _stage.Run(3f);
        Assert.Equal(new(5f, 1f, 0f), lower.Owner.Position);
        Assert.Equal(0f, upper.Owner.Position.Y, 0.02f);

        upper.Owner.SetPose(new(5f, 3f, 0f), Quaternion.Identity);
        _stage.Run(3f);
        AssertNear(new(5f, 1.5f, 0f), upper.Owner.Position, 0.03f);
    }

    [Fact]
    public void AWalkerSlidesAlongAWallAndReportsItsRealVelocity()
    {
        // The wall's near face is at 1 - 0.01 = 0.99, and the radius of 0.3 stops the walker's
        // centre at 0.69.
        _stage.Block(new(0f, 0f, 1f), new(40f, 3f, 0.02f));
        var walker = Walk(new(3f, 0f, 60f), seconds: 1f);

        AssertNear(new(3f, 0f, 0.69f), walker.Owner.Position, 0.01f);
        AssertNear(new(3f, 0f, 0f), walker.Velocity, 0.05f);
        Assert.True(walker.IsGrounded);
    }

    [Theory]
    [InlineData(0.15f, 0.15f, 3f)]
    [InlineData(0.28f, 0f, 0.7f)]
    [InlineData(0.95f, 0f, 0.7f)]
    public void AWalkerClimbsAKerbButNotACrate(float height, float endsAtHeight, float endsAtDepth)
    {
        // The near face is at 3 - 4 / 2 = 1, so a blocked walker stops at 1 - 0.3 = 0.7.
        _stage.Block(new(0f, 0f, 3f), new(4f, height, 4f));

        var walker = Walk(new(0f, 0f, 3f), seconds: 1f);

        AssertNear(new(0f, endsAtHeight, endsAtDepth), walker.Owner.Position, 0.03f);
    }

    private RigidBody Crate(Vector3 foot) => _stage.Block(foot, new(0.6f, 0.5f, 0.6f)).Owner.Add(new RigidBody());

    private CharacterController Walk(Vector3 velocity, float seconds)
    {
        var walker = _stage.Root.AddChild("walker")
            .Add(new CharacterController { Radius = 0.3f, Height = 1.8f, Center = new(0f, 0.9f, 0f) });
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            _stage.Step();
            // Move takes the way for one frame, not a velocity; the added pull of 2 units a second
            // holds the walker down.
            walker.Move((velocity + Vector3.Down * 2f) * Time.Delta);
        }

        return walker;
    }
}
