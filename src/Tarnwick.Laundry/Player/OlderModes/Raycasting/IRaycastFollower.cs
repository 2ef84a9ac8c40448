using Tarnwick.Engine.Physics;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.OlderModes.Raycasting;

/// <summary>Something that wants to be told, every frame, what one ray is on.</summary>
public interface IRaycastFollower
{
    IRaycastProperty GetProperty();

    void Notify(RayHit? hit, IRaycastable? raycastable);

    /// <summary>Whether it wants to hear of this object, having had none before.</summary>
    bool IsRequiered(IRaycastable? raycastable);

    /// <summary>Whether it takes the bare hit this frame, and keeps the object it had.</summary>
    bool IsCustomRaycastHandlingSupported();

    /// <summary>True asks for <see cref="OnCustomNotified"/>.</summary>
    bool OnCustomRaycasted(RayHit? hit);

    void OnCustomNotified(RayHit? hit, IRaycastable? raycastable);
}
