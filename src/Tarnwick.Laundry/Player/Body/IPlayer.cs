using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Body;

public interface IPlayer : ITeleportable
{
    SceneObject HandPoint { get; }
    SceneObject BoxTransferPoint { get; }

    /// <summary>Holds the view in that direction until <see cref="StopLookingAtDirection"/>.</summary>
    void LookAtDirection(Vector3 direction);

    void StopLookingAtDirection();

    void Teleport(Vector3 position);

    /// <summary>Glides to a spot, in metres and degrees a second, and leaves the view held.</summary>
    void SetPositionAndLookDirectionAnimated(
        Vector3 endPosition, Vector3 direction, float moveSpeed, float rotationSpeed, Action? callback = null);
}
