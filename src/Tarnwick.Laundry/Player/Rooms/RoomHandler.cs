namespace Tarnwick.Laundry.Player.Rooms;

/// <summary>Opens the building's rooms by identifier. Paying for them is somebody else's business.</summary>
public sealed class RoomHandler
{
    private readonly Building _building;
    private readonly Dictionary<string, Room> _roomDictionary = [];
    private readonly HashSet<Room> _openedRooms = [];

    public RoomHandler(Building building)
    {
        _building = building;
        foreach (var room in Rooms)
            _roomDictionary[room.Config.RoomID] = room;
        foreach (var room in Rooms.Where(each => each.IsAvailable))
            TryUnlock(room.Config.RoomID);
    }

    public IReadOnlyList<Room> Rooms => _building.Rooms;
    public IReadOnlySet<Room> OpenedRooms => _openedRooms;

    public Room? GetByID(string id) => _roomDictionary.GetValueOrDefault(id);

    public bool IsConnectedRoomAvailable(string roomId) =>
        _building.Connections.Any(link => link.FromRoomID == roomId && _roomDictionary[link.ToRoomID].IsAvailable);

    /// <summary>Opens a room that leads to an open one.</summary>
    public bool TryUnlock(string roomId, Action? onSuccessCallback = null)
    {
        if (GetByID(roomId) is not { } room || !(room.IsAvailable || IsConnectedRoomAvailable(roomId)))
            return false;

        Open(room);
        onSuccessCallback?.Invoke();
        return true;
    }

    /// <summary>Opens a room wherever it lies, since a save may list a room before the one it leads to.</summary>
    public void Unlock(string roomId)
    {
        if (GetByID(roomId) is { IsAvailable: false } room)
            Open(room);
    }

    private void Open(Room room)
    {
        room.ToggleAvailable(true);
        _openedRooms.Add(room);
    }
}
