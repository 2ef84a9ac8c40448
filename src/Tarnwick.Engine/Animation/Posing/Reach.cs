using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Animation.Posing;

/// <summary>Bends one limb, over what the clips made of it, so that its end comes to a goal.</summary>
internal sealed class Reach(Limb limb)
{
    private (SceneObject? Upper, SceneObject? Lower, SceneObject? End)? _joints;

    public LimbGoal Goal => limb.Goal;
    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; }
    public float Weight { get; set; }

    public void Apply(Rig rig)
    {
        // Claimed joints are posed afresh each frame, so the bending never piles up and leaves nothing behind.
        _joints ??= (Claim(rig, limb.Upper), Claim(rig, limb.Lower), Claim(rig, limb.End));
        if (_joints is not ({ } upper, { } lower, { } end))
            return;

        var (shoulder, elbow, hand) = (upper.Position, lower.Position, end.Position);
        var toGoal = Vector3.Lerp(hand, Position, Weight) - shoulder;
        if (toGoal.Normalized == Vector3.Zero)
            return;

        var (upperArm, forearm) = (elbow - shoulder, hand - elbow);
        var bend = Vector3.Lerp(upperArm.Normalized, rig.Root.DirectionToWorld(limb.Bend), Weight);
        var toElbow = PlaceElbow(toGoal, upperArm.Length(), forearm.Length(), bend);
        var atShoulder = Turn(upperArm, toElbow);
        var atElbow = Turn(atShoulder * forearm, toGoal - toElbow) * atShoulder;

        var (upperTurn, lowerTurn) = (atShoulder * upper.Rotation, atElbow * lower.Rotation);
        var endTurn = Rotation == default ? atElbow * end.Rotation : Quaternion.Lerp(atElbow * end.Rotation, Rotation, Weight);
        upper.Rotation = upperTurn;
        lower.LocalRotation = Quaternion.Normalize(Quaternion.Conjugate(upperTurn) * lowerTurn);
        end.LocalRotation = Quaternion.Normalize(Quaternion.Conjugate(lowerTurn) * endTurn);
    }

    private static SceneObject? Claim(Rig rig, string joint) => rig.Claim(joint, Aspect.Rotation)?.Joint;

    // The law of cosines; a goal out of reach gives a straight limb that points at it.
    private static Vector3 PlaceElbow(Vector3 toGoal, float upper, float lower, Vector3 bend)
    {
        var distance = toGoal.Length();
        var along = Math.Clamp((distance * distance + upper * upper - lower * lower) / (2f * distance), -upper, upper);
        return toGoal / distance * along + bend.ProjectedOnPlane(toGoal).Normalized * MathF.Sqrt(upper * upper - along * along);
    }

    // As Quaternion.Between, without its trigonometry except for a turn right round.
    private static Quaternion Turn(Vector3 from, Vector3 to) =>
        MathF.Sqrt(from.LengthSquared() * to.LengthSquared()) + Vector3.Dot(from, to) is var w and > 1e-6f
            ? Quaternion.Normalize(new(Vector3.Cross(from, to), w))
            : Quaternion.Between(from, to);
}
