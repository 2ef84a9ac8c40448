/*
 * Receives the exit call that RaycastableObject hands to its listed components.
 */
namespace Tarnwick.Laundry.Player.Raycasts;

public interface IRaycastExitHandler
{
    void OnRaycastExit();
}
