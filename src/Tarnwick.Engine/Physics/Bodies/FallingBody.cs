using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Solid = Jitter2.Dynamics.RigidBody;
using Solver = Jitter2.World;

namespace Tarnwick.Engine.Physics.Bodies;

/// <summary>A <see cref="RigidBody"/> that is not kinematic, and its twin in the solver.</summary>
internal sealed class FallingBody(RigidBody body)
{
    private const float Grip = 0.7f;

    private List<Collider> _parts = [];
    private Solid? _solid;
    private Vector3 _massCenter;
    private Vector3 _lastPosition;
    private Quaternion _lastRotation;
    private (Vector3, Quaternion) _shown;
    private bool _isShownAtRest;

    public RigidBody Body => body;
    public bool IsAwake { get; private set; } = true;
    public Bounds Bounds { get; private set; }
    public float Speed => _solid?.Velocity.Length() ?? 0f;

    /// <summary>Whether game code has put the object somewhere else since the solver last did.</summary>
    public bool WasMoved => _solid is not null && _shown != (body.Owner.Position, body.Owner.Rotation);

    /// <summary>An immovable copy of a collider, for falling bodies to land on.</summary>
    public static Solid Anchor(Solver solver, in Volume volume)
    {
        var solid = Place(solver, volume.Center, volume.Rotation);
        solid.MotionType = MotionType.Static;
        solid.AddShape(ShapeOf(volume), MassInertiaUpdateMode.Preserve);
        return solid;
    }

    /// <summary>Whether one of the body's colliders has joined or left it since its twin was made.</summary>
    public bool PartsChanged(Collider collider) => _parts.Contains(collider) != IsPart(collider);

    public void Wake()
    {
        IsAwake = true;
        _solid?.SetActivationState(true);
    }

    /// <summary>Takes the twin away; the next step makes a new one from the colliders as they are then.</summary>
    public void Dismantle()
    {
        _solid?.World.Remove(_solid);
        _solid = null;
        IsAwake = true;
    }

    public void BeforeStep(Solver solver)
    {
        _solid ??= Assemble(solver);
        if (_solid is null)
            IsAwake = false;
        else
            (_lastPosition, _lastRotation) = (_solid.Position, _solid.Orientation);
    }

    public void AfterStep()
    {
        if (_solid is null)
            return;

        IsAwake = _solid.IsActive;
        _isShownAtRest &= !IsAwake;
        Bounds = new(_solid.Position, _solid.Position);
        foreach (var shape in _solid.Shapes)
            Bounds = Bounds.Including(new Bounds(shape.WorldBoundingBox.Min, shape.WorldBoundingBox.Max));
    }

    /// <summary>Puts the object between the solver's last two poses, so that it falls smoothly at any frame rate.</summary>
    public void Show(float fraction)
    {
        if (_solid is null || _isShownAtRest || WasMoved)
            return;

        _isShownAtRest = !IsAwake;
        fraction = IsAwake ? fraction : 1f;
        var rotation = Quaternion.Slerp(_lastRotation, _solid.Orientation, fraction);
        body.Owner.SetPose(Vector3.Lerp(_lastPosition, _solid.Position, fraction) - rotation * _massCenter, rotation);
        _shown = (body.Owner.Position, body.Owner.Rotation);
    }

    private static Solid Place(Solver solver, Vector3 position, Quaternion rotation)
    {
        var solid = solver.CreateRigidBody();
        (solid.Position, solid.Orientation, solid.Friction) = (position, rotation, Grip);
        return solid;
    }

    private static RigidBodyShape ShapeOf(in Volume volume) => volume switch
    {
        { Radius: 0f } => new BoxShape(Vector3.Max(volume.HalfExtents * 2f, new(Volume.Touching))),
        { HalfExtents.Y: 0f } => new SphereShape(volume.Radius),
        _ => new CapsuleShape(volume.Radius, volume.HalfExtents.Y * 2f),
    };

    private bool IsPart(Collider collider) => collider is { IsActiveAndEnabled: true, IsTrigger: false } && collider.Body == body;

    private Solid? Assemble(Solver solver)
    {
        var owner = body.Owner;
        _parts = owner.GetAllInChildren<Collider>().FindAll(IsPart);
        var parts = _parts.ConvertAll(collider => collider.Volume);
        if (parts.Count == 0)
            return null;

        // The solver turns a body about its origin, so that must be its middle.
        Bounds = parts.Select(part => part.Bounds).Aggregate((all, each) => all.Including(each));
        _massCenter = owner.DirectionToLocal(Bounds.Center - owner.Position);
        _shown = (owner.Position, owner.Rotation);

        var solid = Place(solver, Bounds.Center, owner.Rotation);
        solid.AddShapes(parts.Select(part => new TransformedShape(
            ShapeOf(part),
            owner.DirectionToLocal(part.Center - Bounds.Center),
            JMatrix.CreateFromQuaternion(Quaternion.Conjugate(owner.Rotation) * part.Rotation))));
        solid.SetMassInertia(body.Mass);
        solid.EnableCcd = true;
        return solid;
    }
}
