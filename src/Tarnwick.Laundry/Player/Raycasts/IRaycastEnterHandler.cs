/*
 * Receives the enter call that RaycastableObject hands to its listed components.
 */
namespace Tarnwick.Laundry.Player.Raycasts;

public interface IRaycastEnterHandler
{
    void OnRaycastEnter();
}
