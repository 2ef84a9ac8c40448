using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Scenes;

// The local pose is what is stored. The world pose is worked out on demand, and kept until the object or an ancestor moves.
public sealed partial class SceneObject
{
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private Vector3 _scale;
    private int _poseVersion;
    private bool _isPoseStale = true;

    /// <summary>Raised at the first change of the world pose since it was last read. A handler must only take note.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get;
        set => Move(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Move(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Move(ref field, value);
    } = Vector3.One;

    /// <summary>Degrees of pitch, yaw and roll, each read back in [0, 360).</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh._rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <inheritdoc cref="LocalEuler"/>
    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>Its own and its ancestors' scales multiplied; exact unless a turned child has a stretched parent.</summary>
    public Vector3 Scale => Fresh._scale;

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public ref readonly Matrix4x4 LocalToWorld => ref Fresh._localToWorld;

    /// <summary>Changes whenever the world pose has, so that a system can tell cheaply whether its copy is current.</summary>
    public int PoseVersion => Fresh._poseVersion;

    private SceneObject Fresh
    {
        get
        {
            if (_isPoseStale)
                ComputeWorldPose();
            return this;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns the object, upright, toward a point in the world.</summary>
    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized is var direction && direction != Vector3.Zero)
            Rotation = Quaternion.Facing(direction);
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 PointToLocal(Vector3 world) =>
        Divide(Quaternion.Conjugate(LocalRotation) * ((Parent?.PointToLocal(world) ?? world) - LocalPosition), LocalScale);

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    // An axis scaled to nothing cannot be undone; leaving it alone keeps the numbers finite.
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPose(position, rotation);
        LocalScale = Divide(scale, Parent?.Scale ?? Vector3.One);
    }

    private void Move<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        // Everything below a stale object is stale already.
        if (_isPoseStale)
            return;

        _isPoseStale = true;
        Moved?.Invoke();
        foreach (var child in _children)
            child.InvalidatePose();
    }

    private void ComputeWorldPose()
    {
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        (_localToWorld, _rotation, _scale) = Parent is { } parent
            ? (local * parent.LocalToWorld, parent.Rotation * LocalRotation, parent.Scale * LocalScale)
            : (local, LocalRotation, LocalScale);
        _poseVersion++;
        _isPoseStale = false;
    }
}
