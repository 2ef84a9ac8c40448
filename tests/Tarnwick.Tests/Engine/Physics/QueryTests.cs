/*
 * Puts the physics queries and trigger messages to the test on small scenes: ray casts, overlap
 * checks and the enter, stay and exit calls of a trigger. Each test builds its scene from blocks
 * on its own stage. Most queries run without a step after the scene was built or changed, so they
 * must see the current poses and switches. Only the trigger test runs frames, because its messages
 * come while the stage advances.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Physics.Bodies;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Playtest;
using static Tarnwick.Tests.Engine.Physics.Props;

namespace Tarnwick.Tests.Engine.Physics;

public sealed class QueryTests : IDisposable
{
    private static readonly Ray Ahead = new(new(0f, 0.5f, 0f), Vector3.Forward);

    private readonly Stage _stage = new();

    private PhysicsSystem Physics => _stage.World.Physics;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ARayFindsTheNearestColliderItMayHit()
    {
        // The near faces lie half a unit before the centres: zone 3.5, crate 5.5, wall 8.5. The
        // disabled block at 2 and the one around the ray's origin must never be the answer.
        var wall = _stage.Block(new(0f, 0f, 9f), Vector3.One, layer: 1);
        var crate = _stage.Block(new(0f, 0f, 6f), Vector3.One, layer: 2);
        var zone = _stage.Block(new(0f, 0f, 4f), Vector3.One, layer: 1);
        zone.IsTrigger = true;
        _stage.Block(new(0f, 0f, 2f), Vector3.One).Enabled = false;
        _stage.Block(Vector3.Zero, Vector3.One);

        Assert.Same(zone, Cast(20f, LayerMask.All, Triggers.Include));
        Assert.Same(crate, Cast(20f, LayerMask.All, Triggers.Ignore));
        Assert.Same(wall, Cast(float.PositiveInfinity, LayerMask.Of(1), Triggers.Ignore));
        // A length of 3.4 ends just short of the zone's face at 3.5.
        Assert.Null(Cast(3.4f, LayerMask.All, Triggers.Include));

        Collider? Cast(float length, LayerMask mask, Triggers triggers) =>
            Physics.Raycast(Ahead, out var hit, length, mask, triggers) ? hit.Collider : null;
    }

    [Theory]
    [InlineData("box", 4.5f)]
    [InlineData("sphere", 4.7f)]
    [InlineData("capsule", 4.5f)]
    public void AHitReportsThePointTheNormalAndTheBodysObject(string shape, float distance)
    {
        // The quarter turn lays the box's long side across the ray, so its face is at 5 - 0.5 =
        // 4.5. The ray passes 0.4 above the sphere's centre: with radius 0.5 it enters 0.3 before
        // the centre, at 4.7, with the normal (0, 0.4, -0.3) / 0.5.
        var body = _stage.Root.AddChild("body", new(0f, 0.1f, 5f), new(0f, 90f, 0f)).Add(new RigidBody { IsKinematic = true });
        body.Owner.AddChild("part").Add<Collider>(shape switch
        {
            "box" => new BoxCollider { Size = new(1f, 1f, 3f) },
            "sphere" => new SphereCollider(),
            _ => new CapsuleCollider(),
        });

        Assert.True(Physics.Raycast(Ahead, out var hit, 10f, LayerMask.All));

        AssertNear(Ahead.At(distance), hit.Point);
        AssertNear(shape == "sphere" ? new(0f, 0.8f, -0.6f) : Vector3.Back, hit.Normal);
        // The collider sits on the child, but the hit names the object that carries the body.
        Assert.Same(body.Owner, hit.Target);
    }

    /// <summary>
    /// Unturned, the faces meet at x = 1. At 45 degrees the block's corner reaches 0.707 from its
    /// centre, so the limit is 0.5 + 0.707 = 1.207, which lies between 1.15 and 1.25.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, false)]
    [InlineData(0.98f, 0f, true)]
    [InlineData(1.15f, 45f, true)]
    [InlineData(1.25f, 45f, false)]
    [InlineData(0f, 0f, true)]
    public void OverlapsSeeAPoseSetThisFrameAndIgnoreMereTouching(float x, float yaw, bool overlaps)
    {
        _stage.Floor();
        var machine = _stage.Block(new(9f, 0f, 9f), Vector3.One);
        Volume spot = new(new(0f, 0.5f, 0f), Quaternion.Identity, new(0.5f));
        // The spot's underside lies exactly on the floor's top, so a mere touch must already count
        // as free here.
        Assert.False(Physics.IsOccupied(spot, LayerMask.All));

        machine.Owner.SetPose(new(x, 0f, 0f), Quaternion.FromEuler(0f, yaw, 0f));

        Assert.Equal(overlaps, Physics.IsOccupied(spot, LayerMask.All));
        Assert.Equal(overlaps, Physics.IsOccupied(Volume.Sphere(spot.Center, 0.5f), LayerMask.All));
    }

    [Fact]
    public void AnOverlapFindsWhatIsThereAfterThingsHaveMovedComeAndGone()
    {
        var random = new Random(26);
        // Every fortieth block is 30 units long, so large and small colliders are mixed.
        var blocks = Enumerable.Range(0, 240).Select(i => _stage.Block(
            new(Next(-40f, 40f), 0f, Next(-40f, 40f)), i % 40 == 0 ? new(30f, 1f, 2f) : new(Next(0.2f, 3f)), yaw: Next(0f, 90f))).ToList();
        _stage.Floor();
        for (var i = 0; i < blocks.Count; i += 3)
            blocks[i].Owner.SetPose(new(Next(-40f, 40f), 0f, Next(-40f, 40f)), Quaternion.FromEuler(0f, Next(0f, 90f), 0f));
        for (var i = 1; i < blocks.Count; i += 7)
            blocks[i].Enabled = false;
        // Block 8 was already disabled by the loop above (1 + 7), and ends up enabled again; block
        // 2 stays disabled.
        blocks[2].Enabled = blocks[8].Enabled = false;
        blocks[8].Enabled = true;

        List<Collider> found = [];
        for (var i = 0; i < 200; i++)
        {
            Volume spot = new(new(Next(-45f, 45f), 0.5f, Next(-45f, 45f)), Quaternion.FromEuler(0f, Next(0f, 90f), 0f), new(Next(0.1f, 6f)));
            found.Clear();
            Physics.Overlap(spot, found, LayerMask.All);
            // The reference answer asks every enabled collider in the scene directly, so the query
            // may neither miss one nor add one.
            var there = _stage.Root.GetAllInChildren<Collider>().Where(each => each.Enabled && spot.Overlaps(each.Volume));
            Assert.Equal(there.ToHashSet(), found.ToHashSet());
            // The sets above would hide a collider reported twice.
            Assert.Equal(found.Count, found.Distinct().Count());
        }

        float Next(float from, float to) => from + (float)random.NextDouble() * (to - from);
    }

    [Fact]
    public void ATriggerHearsWhatComesStaysAndGoes()
    {
        var door = _stage.Root.AddChild("door");
        var heard = door.Add(new Doorbell()).Heard;
        door.Add(new BoxCollider { IsTrigger = true });
        var visitor = _stage.Block(Vector3.Zero, Vector3.One);

        // Stopping at the second message moves the visitor away after exactly one stay.
        _stage.RunUntil("the visitor has stayed", () => heard.Count == 2);
        visitor.Owner.Position = new(3f, 0f, 0f);
        _stage.Step(5);
        visitor.Owner.Position = Vector3.Zero;
        _stage.RunUntil("the visitor is back", () => heard.Count == 4);
        // Destroyed right after the second enter, the visitor gets no further stay, but its exit
        // must still be heard.
        visitor.Owner.DestroyNow();
        _stage.Step(5);

        Assert.Equal(["enter", "stay", "exit", "enter", "exit"], heard);
    }

    private sealed class Doorbell : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerStay(Collider other) => Heard.Add("stay");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");
    }
}
