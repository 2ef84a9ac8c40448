using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Rooms;

public sealed class Building : Component
{
    public required SceneObject WallsParent { get; init; }

    private readonly List<RoomConnection> _connections = [];

    public required IReadOnlyList<Room> Rooms { get; init; }

    public required IReadOnlyList<RoomConnection> Connections
    {
        get => _connections;
        init => _connections = [.. value];
    }

    /// <summary>An aid for laying out a building: links two different rooms once, however often it is asked.</summary>
    public void AddConnection(Room? from, Room? to)
    {
        if (from is null || to is null || from == to)
            return;

        RoomConnection link = new(from.Config.RoomID, to.Config.RoomID);
        if (!_connections.Contains(link))
            _connections.Add(link);
        Log.Info("Connection created between " + from.Owner.Name + " and " + to.Owner.Name);
    }

    public void RemoveConnection(Room from, Room to) =>
        _connections.RemoveAll(link => link == new RoomConnection(from.Config.RoomID, to.Config.RoomID));
}

/// <summary>The first room may be opened once the second is. It says nothing of the other way round.</summary>
public sealed record RoomConnection(string FromRoomID, string ToRoomID);
