/*
 * Gives the point that rays start from; MainCamera answers with its own position.
 */
namespace Tarnwick.Laundry.Player.Cameras;

public interface IRaycastOrigin
{
    Vector3 RaycastOrigin { get; }
}
