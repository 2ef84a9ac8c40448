using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Engine.Animation.Posing;

/// <summary>One thing about a joint that clips can change. All are four numbers, so that all blend alike.</summary>
internal sealed class Aspect(Vector4 neutral, Func<SceneObject, Action<Vector4>> bind)
{
    public static Aspect Position { get; } = new(Vector4.Zero, joint =>
    {
        var rest = joint.LocalPosition;
        return offset => joint.LocalPosition = rest + offset.AsVector3();
    });

    public static Aspect Rotation { get; } = new(Quaternion.Identity.AsVector4(), joint =>
    {
        var rest = joint.LocalRotation;
        return turn => joint.LocalRotation = rest * Quaternion.Normalize(turn.AsQuaternion());
    });

    public static Aspect Scale { get; } = new(Vector4.One, joint =>
    {
        var rest = joint.LocalScale;
        return factor => joint.LocalScale = rest * factor.AsVector3();
    });

    public static Aspect Alpha { get; } = new(Vector4.One, joint =>
    {
        var group = UiGroup.Of(joint);
        return alpha => group.Alpha = alpha.X;
    });

    /// <summary>The value that leaves a joint at rest.</summary>
    public Vector4 Neutral => neutral;

    /// <summary>Takes the joint as it is now for its rest, and returns what shows a value on it.</summary>
    public Action<Vector4> Bind(SceneObject joint) => bind(joint);
}
