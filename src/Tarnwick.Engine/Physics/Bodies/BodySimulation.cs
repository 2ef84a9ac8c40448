/*
 * Runs falling bodies through a physics solver in the physics phase and shows the resulting poses
 * in the animation phase. A step first takes apart twins that were moved from outside, then, if a
 * body is awake, rebuilds missing twins, anchors nearby colliders as static copies and advances
 * the solver. Disturbed colliders lose their anchors and wake the bodies around them, so the next
 * step copies them afresh. Solver and anchors live and die together.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Solid = Jitter2.Dynamics.RigidBody;
using Solver = Jitter2.World;

namespace Tarnwick.Engine.Physics.Bodies;

/// <summary>
/// Lets bodies fall. The solver holds only them and the colliders they have come near, and is not stepped while they rest.
/// </summary>
internal sealed class BodySimulation : IDisposable
{
    private const float Nearby = 0.1f;

    private readonly List<FallingBody> _falling = [];
    private readonly Dictionary<Collider, Solid> _anchors = [];
    private readonly PhysicsSystem _physics;
    private Solver? _solver;

    public BodySimulation(PhysicsSystem physics, FrameLoop loop)
    {
        _physics = physics;
        physics.Colliders.Disturbed += OnDisturbed;
        loop.Add(FramePhase.Physics, Step);
        loop.Add(FramePhase.Animation, () =>
        {
            foreach (var falling in _falling)
                falling.Show(loop.FixedFraction);
        });
    }

    public void SetFalling(RigidBody body, bool isFalling)
    {
        var known = FallingTwinOf(body);
        if (known is not null && !isFalling)
        {
            _falling.Remove(known);
            Dismantle(known);
            if (_falling.Count == 0)
                DropSolver();
        }
        else if (known is null && isFalling)
        {
            // A static copy left from before would sit in the solver on the same spot as the
            // body's own twin.
            body.Owner.GetAllInChildren<Collider>().ForEach(DropAnchor);
            _falling.Add(new(body));
        }
    }

    public void Dispose() => _solver?.Dispose();

    /// <summary>
    /// With nothing left to fall, the solver and its anchors go, so that what it pooled for bodies of a scene that has ended is
    /// not kept; the next body to fall makes a new one.
    /// </summary>
    private void DropSolver()
    {
        // An anchor kept past its solver would pass for present, and the next solver would go
        // without that collider.
        _anchors.Clear();
        _solver?.Dispose();
        _solver = null;
    }

    private void Step()
    {
        _physics.Colliders.Refresh();
        var isAnyAwake = false;
        foreach (var falling in _falling)
        {
            if (falling.WasMoved)
                Dismantle(falling);
            // Dismantling leaves a body awake, so this must be read after it.
            isAnyAwake |= falling.IsAwake;
        }

        if (!isAnyAwake)
            return;

        _solver ??= new() { SubstepCount = 2 };
        foreach (var falling in _falling)
        {
            falling.BeforeStep(_solver);
            // A body without usable colliders gets no twin and goes to rest in BeforeStep, so this
            // is asked only afterwards.
            if (falling.IsAwake)
                AnchorSurroundings(_solver, falling);
        }

        _solver.Step(Time.FixedDelta, multiThread: false);
        foreach (var falling in _falling)
            falling.AfterStep();
    }

    private void AnchorSurroundings(Solver solver, FallingBody falling)
    {
        using var near = BorrowedList<Collider>.Take();
        // The margin covers two steps of travel: at speed 6 and a step of 1/60, 0.1 + 0.2 = 0.3.
        var reach = falling.Bounds.Grown(Nearby + falling.Speed * Time.FixedDelta * 2f);
        _physics.Near(reach, near.Items, falling.Body.CollidesWith, Triggers.Ignore);
        foreach (var collider in near.Items)
        {
            // Falling bodies meet through their twins, so only colliders outside them are
            // anchored, once each until disturbed.
            if (collider is not CharacterController && !_anchors.ContainsKey(collider) && FallingTwinOf(collider.Body) is null)
                _anchors[collider] = FallingBody.Anchor(solver, collider.Volume);
        }
    }

    private void OnDisturbed(Collider collider, Bounds area)
    {
        if (_falling.Count > 0 && collider is not CharacterController)
        {
            if (FallingTwinOf(collider.Body) is not { } falling)
                WakeAround(area, collider);
            else if (falling.PartsChanged(collider))
                Dismantle(falling);
        }

        // This comes after the waking, because WakeAround looks for the anchor to tell whether a
        // trigger was solid until now.
        DropAnchor(collider);
    }

    private void Dismantle(FallingBody falling)
    {
        // Bodies that leant on this one must wake while its bounds still tell where it was.
        WakeAround(falling.Bounds, null);
        falling.Dismantle();
    }

    private void WakeAround(Bounds area, Collider? cause)
    {
        if (cause is { IsTrigger: true } && !_anchors.ContainsKey(cause))
            return;

        foreach (var falling in _falling)
        {
            var isFelt = cause is null || falling.Body.CollidesWith.Contains(cause.Owner.Layer);
            if (isFelt && falling.Bounds.Grown(Nearby).Intersects(area))
                falling.Wake();
        }
    }

    private void DropAnchor(Collider collider)
    {
        if (_anchors.Remove(collider, out var anchor))
            anchor.World.Remove(anchor);
    }

    /// <summary>
    /// Null for a collider without a body, which therefore counts as fixed surroundings.
    /// </summary>
    private FallingBody? FallingTwinOf(RigidBody? body)
    {
        for (var i = 0; body is not null && i < _falling.Count; i++)
        {
            if (_falling[i].Body == body)
                return _falling[i];
        }

        return null;
    }
}
