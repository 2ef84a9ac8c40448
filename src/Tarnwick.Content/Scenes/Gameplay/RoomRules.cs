using Tarnwick.Content.Balance;
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Scenery.Premises;
using Tarnwick.Content.Scenery.Premises.Rooms;
using Tarnwick.Engine.Physics.Colliders;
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
        RoomConfig[] configs =
            [RoomsForSale.Start, RoomsForSale.Left, RoomsForSale.Right, RoomsForSale.BackLeft, RoomsForSale.BackRight];
        return building.Root.Add(new Building
        {
            Rooms = [.. building.Rooms.Zip(configs, Attach)],
            Connections = RoomsForSale.Connections,
        });
    }

    private static Room Attach(RoomParts room, RoomConfig config)
    {
        List<RoomModificator> modificators = [Floor(room), Decor(room)];
        if (room.Boards is { } boards)
            modificators.AddRange(Blockade(room, boards));
        return room.Root.Add(new Room { Config = config, IsAvailable = room.Boards is null, Modificators = modificators });
    }

    private static FloorBoundModificator Floor(RoomParts room)
    {
        var floor = room.FloorArea.Grown(-FloorMargin).Raised(SitePlan.Ground, SitePlan.Ground);
        var area = room.Root.AddChild("Floor area", floor.Center).Add(new BoundedArea { AreaSize = floor.Size });
        return room.Root.Add(new FloorBoundModificator { Areas = [area] });
    }

    private static ActivityModificator Decor(RoomParts room) =>
        room.Root.Add(new ActivityModificator { Activities = [new([room.Interior]), new([room.Covers], IsInvert: true)] });

    private static NavRoomModificator Blockade(RoomParts room, BoxCollider boards) =>
        room.Root.Add(new NavRoomModificator { Obstacles = [boards.Owner.Add(new Obstacle { Collider = boards })] });
}
