using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Raycasts;

/// <summary>A ray that looks straight ahead from an object, wherever that is now.</summary>
public sealed class RaycastProperty(SceneObject origin, float distance, LayerMask layerMask) : IRaycastProperty
{
    // The identifiers under which the camera's three rays are bound.
    public const string FirstPerson = nameof(FirstPerson);
    public const string FirstPersonShort = nameof(FirstPersonShort);
    public const string ReplaceObject = nameof(ReplaceObject);

    public Vector3 Origin => origin.Position;

    public Vector3 Direction => origin.Forward * distance;

    public LayerMask LayerMask => layerMask;
}
