using Tarnwick.Engine;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Tests.Laundry.Fixtures;

/// <summary>Moves items as a carrying mode does, in any scene.</summary>
internal static class Hands
{
    /// <summary>Stands a new item at a spot, whether or not that is free.</summary>
    public static TransportedObject Stand(SceneObject root, Vector3 position, float yaw = 0f)
    {
        var item = root.Require<TransportedObject>();
        item.Initialize();
        item.ReplaceTo(position, new Vector3(0f, yaw, 0f));
        return item;
    }

    public static T Take<T>(T item)
        where T : IPickable
    {
        item.RaisePickingStarted();
        item.ReplacingStart();
        return item;
    }

    /// <summary>One frame of carrying.</summary>
    public static void Follow(IPickable item, IRaycastProperty ray)
    {
        var isHit = World.Current.Physics.Raycast(
            new(ray.Origin, ray.Direction), out var hit, ray.Direction.Length(), ray.LayerMask);
        item.ReplaceTo(isHit ? hit : (RayHit?)null, ray);
    }

    public static bool TryPlace(IPickable item)
    {
        var isPlaced = false;
        item.Place(() => isPlaced = true);
        return isPlaced;
    }
}
