/*
 * Declares a callback without arguments, so implementers get no hit details.
 */
namespace Tarnwick.Laundry.Player.Raycasts;

public interface IRaycastStayHandler
{
    void OnRaycastStay();
}
