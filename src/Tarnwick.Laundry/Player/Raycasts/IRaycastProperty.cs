using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Raycasts;

public interface IRaycastProperty
{
    Vector3 Origin { get; }

    /// <summary>Its length is the ray's.</summary>
    Vector3 Direction { get; }

    LayerMask LayerMask { get; }
}
