using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Cameras;

namespace Tarnwick.Playtest.Playing;

// Like a person, the player corrects by what they see, so these verbs work at any sensitivity.
public sealed partial class Player
{
    private const float AimedWithinDegrees = 0.25f;
    private const float ArrivedWithinMetres = 0.1f;
    private const float MouseCountsPerDegree = 4f;
    private const float LightestTilt = 0.2f;
    private const float DegreesForFullTilt = 20f;

    /// <summary>Where the player's feet are.</summary>
    public Vector3 Position => See<IPlayer>().Owner.Position;

    /// <summary>The camera through which the player sees.</summary>
    public SceneObject Eyes => See<MainCamera>().Owner;

    /// <summary>Turns until the point is under the crosshair, with the mouse or the right stick.</summary>
    public void LookAt(Vector3 point, bool byGamepad = false)
    {
        Patience.Until($"{point} is under the crosshair", () => TurnTo(point).Length() < AimedWithinDegrees, 10f, () =>
        {
            var turn = TurnTo(point);
            if (byGamepad)
                Devices.SetSticks(right: turn.Normalized * Scalar.Lerp(LightestTilt, 1f, turn.Length() / DegreesForFullTilt));
            else
                Devices.MoveMouseBy(turn * MouseCountsPerDegree);
            WaitFrames();
        });
        LetGo(byGamepad);
    }

    /// <summary>Faces the point and walks straight at it, so the way must be clear. Its height does not matter.</summary>
    public void WalkTo(Vector3 point, bool byGamepad = false)
    {
        if (HasArrived())
            return;

        Patience.Until($"the walk from {Position} to {point} is over", HasArrived, withinSeconds: 3f + Remaining(), () =>
        {
            var ahead = point with { Y = Eyes.Position.Y };
            if (TurnTo(ahead).Length() > 4f * AimedWithinDegrees)
            {
                LetGo(byGamepad);
                LookAt(ahead, byGamepad);
            }

            if (byGamepad)
                Devices.SetSticks(left: new(0f, 1f));
            else
                Devices.Set(Key.W, true);
            WaitFrames();
        });
        LetGo(byGamepad);

        float Remaining() => (point - Position).Flat.Length();
        bool HasArrived() => Remaining() < ArrivedWithinMetres;
    }

    private void LetGo(bool byGamepad)
    {
        if (byGamepad)
            Devices.SetSticks();
        else
            Devices.Set(Key.W, false);
        WaitFrames();
    }

    /// <summary>The degrees to the right and upward from the middle of the view.</summary>
    private Vector2 TurnTo(Vector3 point)
    {
        var (now, wanted) = (Eyes.Euler, Quaternion.Facing(point - Eyes.Position).Euler);
        return new(Scalar.DeltaAngle(now.Y, wanted.Y), -Scalar.DeltaAngle(now.X, wanted.X));
    }
}
