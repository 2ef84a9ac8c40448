using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Content.Items;

/// <summary>What stands in the starting room of a new laundry, before the first day.</summary>
public static class FirstRoom
{
    /// <summary>Each kind with where it stands and how far it is turned about the vertical, in degrees; 0 faces the street.</summary>
    public static IReadOnlyList<(ItemConfig Config, Vector3 Position, float Yaw)> Items { get; } =
    [
        // Beside the doors on the right, facing across the room, so that a queue can form along the glass.
        (FurnishingItems.Register, new(2.55f, SitePlan.Ground, 2.1f), 90f),

        // Against the middle of the left wall, open toward the room.
        (RackItems.SmallShelving, new(SitePlan.StartingRoom.Min.X + 0.15f + 0.22f, SitePlan.Ground, 3.5f), -90f),
    ];

    /// <summary>Sets each item up in the scene, for a new game to adopt and a saved one to put away.</summary>
    public static IReadOnlyList<PreLoadedItem> Place(SceneObject parent) =>
    [
        .. Items.Select(standing =>
        {
            var root = standing.Config.DataConfig!.Prefab.Instantiate(parent);
            root.Position = standing.Position;
            root.Euler = new(0f, standing.Yaw, 0f);
            return new PreLoadedItem(root.Require<Item>(), standing.Config);
        }),
    ];
}
