using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Navigation;

/// <summary>Walks its object over the scene's <see cref="PathGrid"/> to a target, round obstacles and other followers.</summary>
public sealed class PathFollower : Component
{
    private const float Acceleration = 5f;
    private const float TurnRate = 9f;
    private const float CornerReach = 0.7f;
    private const float Tolerance = 0.05f;

    // Held back by others for this long, a walker squeezes past them for a moment, so that a crowd in a doorway cannot jam.
    private const float MostHeldBack = 1.5f;
    private const float Squeeze = 1f;

    private readonly List<Vector2> _corners = [];
    private Vector2? _pathGoal;
    private Vector2 _heading;
    private int _gridVersion;
    private int _corner;
    private float _speed;
    private float _heldBack;
    private float _squeezing;
    private bool _wasPushedBack;

    /// <summary>What to walk to, wherever it moves. With none the follower stands still.</summary>
    public SceneObject? Target
    {
        get;
        set
        {
            if (field != value)
                _pathGoal = null;
            field = value;
        }
    }

    public float MaxSpeed { get; set; } = 1.4f;

    /// <summary>How near the end of its path counts as there. It still walks on to the very point.</summary>
    public float EndReachedDistance { get; init; } = 0.2f;

    public float Radius { get; init; } = 0.25f;

    /// <summary>From 0 to 1. When two walkers meet, the lower one slows down and goes further round.</summary>
    public float Priority { get; set; } = 0.5f;

    /// <summary>Whether the follower turns its object the way it walks.</summary>
    public bool Turns { get; set; } = true;

    public Vector3 Velocity { get; private set; }

    /// <summary>A follower that stands still holds its ground; the others go round it.</summary>
    public bool IsLocked => Velocity == Vector3.Zero;

    public Vector3 Destination => Target?.Position ?? Owner.Position;

    /// <summary>How far is left along the path; infinite until there is a path to the current target.</summary>
    public float RemainingDistance
    {
        get
        {
            if (_pathGoal is null)
                return float.PositiveInfinity;

            var (distance, from) = (0f, Owner.Position.XZ);
            for (var i = _corner; i < _corners.Count; from = _corners[i++])
                distance += Vector2.Distance(from, _corners[i]);
            return distance;
        }
    }

    /// <summary>True at the target, or as near to it as can be got.</summary>
    public bool HasReachedEndOfPath => RemainingDistance <= EndReachedDistance;

    internal Vector2 GroundPosition { get; private set; }

    /// <summary>Whether the walker is squeezing past others, who then do not push it, nor it them.</summary>
    internal bool IsSqueezing => _squeezing > 0f;

    internal bool SearchIfNeeded(PathGrid grid)
    {
        if (Target is null || IsPathCurrent(grid, Target.Position.XZ))
            return false;

        grid.FindPath(Owner.Position, Target.Position, _corners);
        var goal = Target.Position.XZ;
        if (Target.Get<WalkOnto>() is { } onto && _corners is [.., var last]
            && Vector2.Distance(last, goal) is > Tolerance and var step && step <= onto.Reach)
        {
            _corners.Add(goal);
        }
        (_pathGoal, _gridVersion, GroundPosition) = (goal, grid.Version, Owner.Position.XZ);

        // Someone who is there already stays put, even if the spot is too tight to count as open.
        _corner = _corners is [.., var end] && Vector2.Distance(end, GroundPosition) < CornerReach / 2f ? _corners.Count - 1 : 0;
        return true;
    }

    /// <summary>Being moved by anyone else, as by a teleport, voids the path.</summary>
    internal void NotePosition()
    {
        if (Vector2.Distance(GroundPosition, Owner.Position.XZ) > Tolerance)
            _pathGoal = null;
        GroundPosition = Owner.Position.XZ;
    }

    internal void Walk(CellMap map, List<PathFollower> crowd, List<PathBlocker> blockers, float delta)
    {
        _heldBack = _wasPushedBack ? _heldBack + delta : MathF.Max(0f, _heldBack - delta);
        _wasPushedBack = false;
        if (_squeezing > 0f)
            _squeezing -= delta;
        else if (_heldBack > MostHeldBack)
            (_squeezing, _heldBack) = (Squeeze, 0f);

        if (_pathGoal is null || !TryFindNextCorner(map, out var corner))
        {
            (Velocity, _speed, _heading) = (Vector3.Zero, Scalar.MoveTowards(_speed, 0f, Acceleration * delta), Vector2.Zero);
            return;
        }

        var remaining = RemainingDistance;
        var forward = (corner - GroundPosition).Normalized;
        var avoidance = Avoidance.For(this, forward, crowd, blockers);
        var stoppingSpeed = MathF.Sqrt(Acceleration * remaining);
        _speed = Scalar.MoveTowards(_speed, MathF.Min(MaxSpeed * avoidance.Pace, stoppingSpeed), Acceleration * delta);

        var step = Steer(map, corner, forward, avoidance.Veer, delta);
        GroundPosition += step;
        Velocity = new Vector3(step.X, 0f, step.Y) / delta;
        Owner.Position = new(GroundPosition.X, Owner.Position.Y, GroundPosition.Y);
        if (Turns && remaining > Tolerance && step != Vector2.Zero)
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Quaternion.Facing(Velocity), Scalar.Clamp01(TurnRate * delta));
    }

    /// <summary>Moves the body aside by a push from someone it stands too close to, where the ground allows.</summary>
    internal void Shove(PathGrid grid, Vector2 push)
    {
        if (push == Vector2.Zero)
            return;

        _wasPushedBack |= Vector2.Dot(push, _heading) < 0f;

        // Along a wall the push slides, keeping what of it the ground allows.
        foreach (var step in (ReadOnlySpan<Vector2>)[push, push with { Y = 0f }, push with { X = 0f }])
        {
            // Nor may it take the walker out of sight of the next corner of its path, which it would then walk to through a wall.
            var to = GroundPosition + step;
            if (step != Vector2.Zero && grid.CanShove(GroundPosition, to)
                && (_corner >= _corners.Count || grid.Map.IsClear(to, _corners[_corner])))
            {
                GroundPosition += step;
                Owner.Position = new(GroundPosition.X, Owner.Position.Y, GroundPosition.Y);

                // Someone pushed off the end of their path walks back to where they were going.
                if (_corner >= _corners.Count)
                    _pathGoal = null;
                return;
            }
        }
    }

    protected override void OnEnabled()
    {
        (_pathGoal, _speed, Velocity) = (null, 0f, Vector3.Zero);
        World.Current.Navigation.Followers.Add(this);
    }

    protected override void OnDisabled() => World.Current.Navigation.Followers.Remove(this);

    private bool IsPathCurrent(PathGrid grid, Vector2 goal) =>
        _pathGoal is { } pathGoal && Vector2.Distance(pathGoal, goal) <= Tolerance && _gridVersion == grid.Version;

    private bool TryFindNextCorner(CellMap map, out Vector2 corner)
    {
        for (; _corner < _corners.Count; _corner++)
        {
            corner = _corners[_corner];
            var distance = Vector2.Distance(corner, GroundPosition);
            var canCut = distance < CornerReach && _corner + 1 < _corners.Count
                && map.IsClear(GroundPosition, _corners[_corner + 1]);
            if (distance > 1e-3f && !canCut)
                return true;
        }

        corner = default;
        return false;
    }

    /// <summary>This frame's step: a smooth curve where that keeps the corner in plain sight, else straight at it.</summary>
    private Vector2 Steer(CellMap map, Vector2 corner, Vector2 forward, float veer, float delta)
    {
        var wanted = (forward + Avoidance.RightOf(forward) * veer).Normalized;
        _heading = Vector2.Lerp(_heading, wanted, Scalar.Clamp01(TurnRate * delta)).Normalized;

        var curved = _heading * _speed * delta;
        var gains = Vector2.Dot(_heading, forward);
        var distance = Vector2.Distance(corner, GroundPosition);
        if (gains is > 0.3f and < 0.9999f && distance > CornerReach / 2f && map.IsClear(GroundPosition + curved, corner))
            return curved;

        _heading = forward;
        return forward * MathF.Min(_speed * delta, distance);
    }
}
