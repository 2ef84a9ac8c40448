/*
 * Checks when a walk to a target counts as finished, by ticking one GoToTargetNode by hand against
 * simple legs. The target reaches the node through the data store, and the node steers the legs
 * through ITreeMovementable. Each frame the stage first moves the legs and then the node judges
 * where they are, so the number of frames gives the time the walk took.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Npc.Customers.Trees.Nodes;
using Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Movement;
using Tarnwick.Laundry.Npc.Trees;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Npc.Customers.Trees;

/// <summary>A walk of three metres, on legs that go at the given pace, or that find the end of their path at once.</summary>
public sealed class WalkingNodeTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly NPCClientAiDataStorage _store = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// At 1 m/s the 3 m less the 0.2 m of ReachDestination take 2.8 s. Standing still, or creeping
    /// at 0.005 m/s, which is 2 cm in 4 s, ends the walk after about 4 s. An ended path finishes it
    /// at the first tick.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 2.7f, 2.9f)]
    [InlineData(0f, false, 3.9f, 4.1f)]
    [InlineData(0.005f, false, 3.9f, 4.1f)]
    [InlineData(0f, true, 0f, 0.02f)]
    public void AWalkEndsThereAtTheEndOfItsPathOrWhenItHasStoppedComingNearer(float pace, bool pathEnds, float stillWalking, float arrived)
    {
        var legs = _stage.Root.AddChild("Body").Add(new Legs { Pace = pace, PathEnds = pathEnds });
        _store.SetData(ClientDataKeys.Target, _stage.Root.AddChild("Door", new(0f, 0f, 3f)));
        var walk = new GoToTargetNode(legs, _store).WithTargetId(ClientDataKeys.Target);

        var states = new List<(float Seconds, NodeState State)>();
        // Stops at the first answer other than Running. The limit of 300 frames keeps a walk that
        // does not end from hanging the test, which then fails because its last state is still
        // Running.
        for (var frame = 1; frame <= 300 && (states.Count == 0 || states[^1].State == NodeState.Running); frame++)
        {
            _stage.Step();
            states.Add((frame / (float)Time.FramesPerSecond, walk.Tick()));
        }

        Assert.All(states[..^1], each => Assert.Equal(NodeState.Running, each.State));
        Assert.Equal(NodeState.Success, states[^1].State);
        Assert.InRange(states[^1].Seconds, stillWalking, arrived);
        // A finished walk has to take its target from the legs, or they would go on walking.
        Assert.Null(legs.Target);
    }

    [Fact]
    public void WithoutATargetThereIsNowhereToGo()
    {
        var legs = _stage.Root.AddChild("Body").Add(new Legs());
        // Nothing was put in the store, so the first tick must fail instead of running on without
        // a goal.
        Assert.Equal(NodeState.Failure, new GoToTargetNode(legs, _store).WithTargetId(ClientDataKeys.Target).Tick());
    }

    /// <summary>Walks straight at its target at a steady pace, in metres a second.</summary>
    private sealed class Legs : Component, ITreeMovementable
    {
        public float Pace { get; init; }
        public bool PathEnds { get; init; }
        public SceneObject? Target { get; private set; }

        /// <summary>
        /// Needs a target as well, so the legs do not report an ended path before the node has sent
        /// them anywhere.
        /// </summary>
        public bool IsPathEnded => Target is not null && PathEnds;
        /// <summary>
        /// Stays false even beside the target, so the walk at 1 m/s has to be ended by something
        /// other than this flag.
        /// </summary>
        public bool IsReached => false;
        public bool IsLookAtTarget => true;
        public float RemainingDistance => 0f;
        public float ReachDestination => 0.2f;
        public Vector3 TargetDestination => Target?.Position ?? Owner.Position;
        public float Velocity => Pace;

        /// <summary>
        /// The accessors are empty because the pace does not change and there is nothing to raise.
        /// </summary>
        public event Action<float>? OnVelocityChangedEvent
        {
            add { }
            remove { }
        }

        public void MoveTo(SceneObject? target) => Target = target;

        public void LookAt(SceneObject? target)
        {
        }

        public void MoveToInstantly(Vector3 position) => Owner.Position = position;

        public void LookAtInstantly(SceneObject lookAtPoint)
        {
        }

        protected override void OnUpdate()
        {
            // The direction has length 1, so a frame covers Pace times Delta metres; without a
            // target the body stays where it is.
            if (Target is { } target)
                Owner.Position += Vector3.Normalize(target.Position - Owner.Position) * Pace * Time.Delta;
        }
    }
}
