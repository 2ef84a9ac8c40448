/*
 * Joins the built rooms to their sale configs and gives them the modificators that their Room
 * components carry. The public Attach pairs rooms with configs and calls the private Attach on
 * each pair. Every room gets a modificator for its floor and one for its decor. A room with boards
 * also gets one for wall items and one for navigation, and starts out unavailable.
 */
using Tarnwick.Content.Balance;
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Scenery.Premises;
using Tarnwick.Content.Scenery.Premises.Rooms;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Paths;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Player.Rooms;
using Tarnwick.Laundry.Player.Rooms.Modificators;

namespace Tarnwick.Content.Scenes.Gameplay;

/// <summary>Makes the building's rooms open and close.</summary>
internal static class RoomRules
{
    /// <summary>Keeps litter off the skirting.</summary>
    private const float FloorMargin = 0.35f;

    public static Building Attach(BuildingParts building)
    {
        // Zip pairs by position and stops at the shorter list, so this order must match that of
        // building.Rooms. A sixth room would get no Room component, and no error would tell of it.
        RoomConfig[] configs =
            [RoomsForSale.Start, RoomsForSale.Left, RoomsForSale.Right, RoomsForSale.BackLeft, RoomsForSale.BackRight];
        return building.Root.Add(new Building
        {
            WallsParent = building.Walls,
            Rooms = [.. building.Rooms.Zip(configs, Attach)],
            Connections = RoomsForSale.Connections,
        });
    }

    private static Room Attach(RoomParts room, RoomConfig config)
    {
        List<RoomModificator> modificators = [Floor(room), Decor(room)];
        if (room.Boards is { } boards)
            modificators.AddRange(WallItems(room, boards), Blockade(room, boards));
        return room.Root.Add(new Room { Config = config, IsAvailable = room.Boards is null, Modificators = modificators });
    }

    private static FloorBoundModificator Floor(RoomParts room)
    {
        // Growing by a negative margin shrinks the area.
        var floor = room.FloorArea.Grown(-FloorMargin).Raised(SitePlan.Ground, SitePlan.Ground);
        var area = room.Root.AddChild("Floor area", floor.Center).Add(new BoundedArea { AreaSize = floor.Size });
        return room.Root.Add(new FloorBoundModificator { Areas = [area] });
    }

    /// <summary>
    /// The second entry is inverted, so the covers switch the opposite way to the interior.
    /// </summary>
    private static ActivityModificator Decor(RoomParts room) =>
        room.Root.Add(new ActivityModificator { Activities = [new([room.Interior]), new([room.Covers], IsInvert: true)] });

    // What hangs on the boards goes straight back to the new room's far wall, which faces the same way.
    private static WallItemsReplaceModificator WallItems(RoomParts room, BoxCollider boards)
    {
        var (inward, thickness) = (boards.Owner.Forward, boards.Size.Z);
        // The dot product picks the floor's extent along the boards' facing, and Abs drops the
        // sign. For a 6 by 4 floor and boards 0.2 thick facing along Z, depth is 4 + 0.2 = 4.2.
        // The thickness counts because face lies on the boards' outer side. This holds only for
        // boards square to the floor.
        var depth = MathF.Abs(Vector2.Dot(room.FloorArea.Size, inward.XZ)) + thickness;
        var face = room.Root.AddChild("Wall items", boards.Bounds.Center - inward * thickness / 2f, boards.Owner.Euler);
        return room.Root.Add(new WallItemsReplaceModificator
        {
            WallOverlapArea = face.Add(new BoundedArea { AreaSize = boards.Size }),
            ReplaceOrigin = room.Root.AddChild("Far wall", face.Position + inward * depth),
            LayerMask = LayerMask.Of(Layers.Items),
        });
    }

    private static NavRoomModificator Blockade(RoomParts room, BoxCollider boards) =>
        room.Root.Add(new NavRoomModificator { Obstacles = [boards.Owner.Add(new Obstacle { Collider = boards })] });
}
