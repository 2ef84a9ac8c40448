/*
 * Defines how a follower is bound for regular ray reports, how a single ray is asked for directly,
 * and which look events are raised.
 */
using Tarnwick.Engine.Physics;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.OlderModes.Raycasting;

public interface IRaycastHandler
{
    event Action<IRaycastable>? OnRaycastEnterEvent;
    event Action<IRaycastable>? OnRaycastStayEvent;
    event Action<IRaycastable>? OnRaycastExitEvent;

    void Bind(IRaycastFollower follower);

    void Unbind(IRaycastFollower follower);

    RayHit? GetRaycastHit(IRaycastProperty ray);
}
