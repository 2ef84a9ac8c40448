/*
 * Sets a unit's pose between its two teleport calls, either at once or from a routine handed to
 * the fade handler. SetTargetPlayer must have supplied the target by the time that routine runs,
 * because it is read only then.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Screens.Fading;

namespace Tarnwick.Laundry.Player.Body;

public sealed class TeleportHandler(FadeHandler fadeHandler)
{
    private ITeleportable? _target;

    public void SetTargetPlayer(ITeleportable target) => _target = target;

    public void TeleportImmediate(SceneObject point, ITeleportable unit) =>
        TeleportImmediate(point.Position, point.Rotation, unit);

    public void TeleportImmediate(Vector3 position, Quaternion rotation, ITeleportable unit)
    {
        // The order matters: Player switches its controller off before the pose changes, and
        // afterwards takes its aim from the new rotation.
        unit.BeforeTeleportation();
        unit.Owner.SetPose(position, rotation);
        unit.AfterTeleportation();
    }

    /// <summary>Moves the player, and then runs <paramref name="doit"/>, while a fade covers the screen.</summary>
    public void TeleportWithAnimation(SceneObject point, FaderConfig? config = null, Action? doit = null)
    {
        fadeHandler.PlayFade(Jump, config);

        async Routine Jump()
        {
            TeleportImmediate(point, _target ?? throw new InvalidOperationException("There is no player to teleport yet."));
            doit?.Invoke();
            // Keeps the routine going for one more frame after the jump and the callback.
            await Wait.NextFrame();
        }
    }
}
