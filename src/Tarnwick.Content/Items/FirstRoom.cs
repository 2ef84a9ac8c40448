using Tarnwick.Content.Models.Machines;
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
        // Inside the right-hand window, facing across the room to the doors, and clear of the arch to the next room.
        (FurnishingItems.Register, new(2.6f, SitePlan.Ground, 1.3f), 90f),

        // Against the back wall, left of the rack, its door toward the street.
        (MachineItems.Washers[0], new(-0.5f, SitePlan.Ground, SitePlan.StartingRoom.Max.Y - 0.15f - (WasherDesigns.Pocket.Size.Z / 2f)), 0f),

        // Against the back wall, right of its middle, open toward the street.
        (RackItems.SmallShelving, new(0.9f, SitePlan.Ground, SitePlan.StartingRoom.Max.Y - 0.15f - 0.22f), 0f),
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
