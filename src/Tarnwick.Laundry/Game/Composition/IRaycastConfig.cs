using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Game.Composition;

public interface IRaycastConfig
{
    RaycastConfig FirstPersonRaycast { get; }

    RaycastConfig ShortFirstPersonRaycast { get; }

    /// <summary>The ray that a carried object follows.</summary>
    RaycastConfig BuildingSystemRaycast { get; }
}
