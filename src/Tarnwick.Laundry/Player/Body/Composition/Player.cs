/*
 * Gathers the movement, the hand's sway and the attachment points behind one component, and
 * forwards most calls to PlayerMovement. The animated move runs two tweens side by side, one
 * turning the aim and one shifting the body, each lasting its distance divided by its speed. Init
 * must hand over the input contexts before ToolsSway first updates, because the sway reads them
 * there.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Laundry.Player.Input.Contexts;

namespace Tarnwick.Laundry.Player.Body.Composition;

/// <summary>The first-person body. Only its builders name this class; everyone else asks for <see cref="IPlayer"/>.</summary>
public sealed class Player : Component, IPlayer, IFirstPersonTarget
{
    public required PlayerMovement PlayerMovement { get; init; }
    public required ToolsSway ToolsSway { get; init; }

    public required SceneObject HandPoint { get; init; }
    public required SceneObject BoxTransferPoint { get; init; }

    public SceneObject CameraRoot => PlayerMovement.CameraRootTarget;

    public void Init(IInputContextHandler contextHandler) => ToolsSway.Init(contextHandler);

    /// <summary>
    /// Leaves the controller off until AfterTeleportation turns it on again, so the two calls must
    /// come in pairs.
    /// </summary>
    public void BeforeTeleportation() => PlayerMovement.Controller.Enabled = false;

    public void AfterTeleportation()
    {
        // Takes the aim from the pose just set; otherwise the next late update would turn the body
        // back towards the old yaw.
        PlayerMovement.UpdateCameraRotationOffset();
        PlayerMovement.Controller.Enabled = true;
    }

    public void LookAtDirection(Vector3 direction) => PlayerMovement.LookAtDirection(direction);

    public void StopLookingAtDirection() => PlayerMovement.StopLookingAtDirection();

    public void Teleport(Vector3 position) => PlayerMovement.Teleport(position);

    public void SetPositionAndLookDirectionAnimated(
        Vector3 endPosition, Vector3 direction, float moveSpeed, float rotationSpeed, Action? callback = null)
    {
        // Look input is shut out first, or it would be added to the aim that the tween sets. The
        // hold outlasts the tween, until StopLookingAtDirection is called.
        PlayerMovement.SetLookingAtDirection();
        Tween.Together(Turn(Quaternion.Facing(direction), rotationSpeed), Glide(endPosition, moveSpeed))
            .TiedTo(Owner, completeWhenInactive: true)
            .Then(() => callback?.Invoke());
    }

    private static ValueTween Steadily(float seconds, Action<float> show) =>
        Tween.Number(0f, 1f, seconds, show).Eased(Ease.Linear);

    private ValueTween Turn(Quaternion end, float speed)
    {
        var start = Quaternion.FromEuler(PlayerMovement.TargetPitch, PlayerMovement.TargetYaw, 0f);
        // A turn of 90 degrees at 45 a second takes 2 seconds. The tween moves only the target,
        // and the late update still eases the view towards it by CameraDamping.
        return Steadily(Quaternion.Angle(start, end) / speed, t => PlayerMovement.AimAlong(Quaternion.Slerp(start, end, t)));
    }

    private ValueTween Glide(Vector3 end, float speed)
    {
        var start = Owner.Position;
        // Ten metres at 4 a second take 2.5 seconds. Each step sets the position outright through
        // Teleport, not through Controller.Move.
        return Steadily(Vector3.Distance(start, end) / speed, t => Teleport(Vector3.Lerp(start, end, t)));
    }
}
