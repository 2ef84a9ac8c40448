/*
 * Drives a raycast handler frame by frame with chosen targets in place of real rays, and checks
 * the exact order in which targets, followers and stay listeners are told. AimedHandler answers
 * the handler's lookup with its Target, while the Watched components, the Follower and the stay
 * event write into the shared _heard list, which is then compared as a whole. The second test
 * leaves the handler out and asks a raycastable object directly which component answers for a
 * type.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.OlderModes.Raycasting;
using Tarnwick.Laundry.Player.Raycasts;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Player.OlderModes;

public sealed class RaycastHandlerTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AFollowerHearsOncePerFrameFromTheFirstObjectItWantsUntilItLooksAway()
    {
        var (door, till) = (Target("door"), Target("till"));
        AimedHandler handler = new();
        Follower follower = new(_stage.Root, _heard);
        handler.Bind(follower);
        // Binding the same follower again must change nothing: the expected list has one follower
        // entry a frame, not two.
        handler.Bind(follower);
        handler.OnRaycastStayEvent += target => _heard.Add($"stay {target.Owner.Name}");
        handler.Initialize();

        foreach (var target in new[] { null, door, door, till, null, null })
        {
            handler.Target = target;
            _stage.Step();
        }

        // By frame: null gives no entry; door gives "enter door", "door"; door again "stay door",
        // "door"; till "exit door", "enter till", "till"; null "exit till", "nothing"; the last
        // null gives no entry. The follower doesn't want null, so it hears of it once, on the look
        // away.
        Assert.Equal(
            ["enter door", "door", "stay door", "door", "exit door", "enter till", "till", "exit till", "nothing"], _heard);
    }

    [Fact]
    public void AListedComponentAnswersBeforeTheObjectsOwnAndAMissIsNotRemembered()
    {
        var owner = _stage.Root.AddChild("Door");
        owner.Add(new Watched(_heard));
        var listed = owner.AddChild("Handle").Add(new Watched(_heard));
        var raycastable = owner.Add(new RaycastableObject { Components = [listed] });

        // The owner's own Watched fits the type too and was added first, yet the one in Components
        // must win.
        Assert.Same(listed, raycastable.Implements<IRaycastExitHandler>());
        Assert.False(raycastable.HasImplements<Outline>());
        // The lookup just above found no Outline, so finding this one shows that a miss is looked
        // up afresh.
        var outline = owner.Add(new Outline());
        Assert.Same(outline, raycastable.Implements<Outline>());
    }

    private RaycastableObject Target(string name)
    {
        var owner = _stage.Root.AddChild(name);
        return owner.Add(new RaycastableObject { Components = [owner.Add(new Watched(_heard))] });
    }

    private sealed class AimedHandler : RaycastHandler
    {
        public IRaycastable? Target { get; set; }

        protected override RayHit? TryGetTarget(IRaycastProperty ray, out IRaycastable? target)
        {
            target = Target;
            return null;
        }
    }

    private sealed class Watched(List<string> heard) : Component, IRaycastEnterHandler, IRaycastExitHandler
    {
        public void OnRaycastEnter() => heard.Add($"enter {Owner.Name}");
        public void OnRaycastExit() => heard.Add($"exit {Owner.Name}");
    }

    private sealed class Follower(SceneObject eyes, List<string> heard) : IRaycastFollower
    {
        public IRaycastProperty GetProperty() => new RaycastProperty(eyes, 1f, LayerMask.All);
        public void Notify(RayHit? hit, IRaycastable? raycastable) => heard.Add(raycastable?.Owner.Name ?? "nothing");
        public bool IsRequiered(IRaycastable? raycastable) => raycastable is not null;
        public bool IsCustomRaycastHandlingSupported() => false;
        /// <summary>
        /// Custom handling is declined above, so a call to either custom method throws instead of
        /// slipping by.
        /// </summary>
        public bool OnCustomRaycasted(RayHit? hit) => throw new NotSupportedException();
        public void OnCustomNotified(RayHit? hit, IRaycastable? raycastable) => throw new NotSupportedException();
    }
}
