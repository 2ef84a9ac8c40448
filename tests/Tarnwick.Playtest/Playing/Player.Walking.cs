using Tarnwick.Engine;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Cameras;
using Tarnwick.Laundry.Player.Input.Touch;

namespace Tarnwick.Playtest.Playing;

// Like a person, the player corrects by what they see, so these verbs work at any sensitivity.
public sealed partial class Player
{
    private const float AimedWithinDegrees = 0.25f;
    private const float ArrivedWithinMetres = 0.1f;
    private const float MouseCountsPerDegree = 4f;
    private const float LightestTilt = 0.2f;
    private const float DegreesForFullTilt = 20f;
    private const float ScreensPerDegree = 1f / 360f;
    private const float LongestSwipe = 0.15f;
    private const int WalkingThumb = 1;

    /// <summary>What the player walks, looks and presses the HUD's buttons with.</summary>
    public DeviceKind PlaysWith { get; set; }

    /// <summary>Where the player's feet are.</summary>
    public Vector3 Position => See<IPlayer>().Owner.Position;

    /// <summary>The camera through which the player sees.</summary>
    public SceneObject Eyes => See<MainCamera>().Owner;

    /// <summary>Turns until the point is under the crosshair.</summary>
    public void LookAt(Vector3 point)
    {
        Patience.Until(
            $"{point} is under the crosshair", () => TurnTo(point).Length() < AimedWithinDegrees, 10f, () => Turn(TurnTo(point)));
        Devices.SetSticks();
        WaitFrames();
    }

    /// <summary>Faces the point and pushes on for that long, whatever is in the way.</summary>
    public void WalkAt(Vector3 point, float seconds)
    {
        LookAt(point with { Y = Eyes.Position.Y });
        Hold(PushForward, seconds);
    }

    /// <summary>Faces the point and walks straight at it, so the way must be clear. Its height does not matter.</summary>
    public void WalkTo(Vector3 point)
    {
        if (HasArrived())
            return;

        Patience.Until($"the walk from {Position} to {point} is over", HasArrived, withinSeconds: 3f + Remaining(), () =>
        {
            var ahead = point with { Y = Eyes.Position.Y };
            if (TurnTo(ahead).Length() > 4f * AimedWithinDegrees)
            {
                StandStill();
                LookAt(ahead);
            }

            PushForward(true);
            WaitFrames();
        });
        StandStill();

        float Remaining() => (point - Position).Flat.Length();
        bool HasArrived() => Remaining() < ArrivedWithinMetres;
    }

    private void StandStill()
    {
        PushForward(false);
        WaitFrames();
    }

    private void PushForward(bool isPushed)
    {
        if (PlaysWith == DeviceKind.KeyboardAndMouse)
        {
            Devices.Set(Key.W, isPushed);
        }
        else if (PlaysWith == DeviceKind.Gamepad)
        {
            Devices.SetSticks(left: new(0f, isPushed ? 1f : 0f));
        }
        else
        {
            var ring = Controls<GameOnScreenStick>().First().Background.ScreenRect;
            Devices.SetFinger(WalkingThumb, ring.Center with { Y = ring.Max.Y }, isPushed);
        }
    }

    /// <summary>Turns part of the way, so as not to overshoot.</summary>
    private void Turn(Vector2 degrees)
    {
        if (PlaysWith == DeviceKind.KeyboardAndMouse)
        {
            MoveMouseBy(degrees * MouseCountsPerDegree);
        }
        else if (PlaysWith == DeviceKind.Gamepad)
        {
            Devices.SetSticks(right: degrees.Normalized * Scalar.Lerp(LightestTilt, 1f, degrees.Length() / DegreesForFullTilt));
            WaitFrames();
        }
        else
        {
            var (screen, from) = (World.Ui.ScreenSize, new Vector2(0.7f, 0.45f));
            Swipe(from * screen, (from + (degrees * ScreensPerDegree).ClampedTo(LongestSwipe)) * screen, Time.UnscaledDelta);
        }
    }

    /// <summary>The degrees to the right and upward from the middle of the view.</summary>
    private Vector2 TurnTo(Vector3 point)
    {
        var (now, wanted) = (Eyes.Euler, Quaternion.Facing(point - Eyes.Position).Euler);
        return new(Scalar.DeltaAngle(now.Y, wanted.Y), -Scalar.DeltaAngle(now.X, wanted.X));
    }
}
