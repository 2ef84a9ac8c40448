using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Rooms;

public sealed class Building : Component
{
    public required SceneObject WallsParent { get; init; }

    public required IReadOnlyList<Room> Rooms { get; init; }
    public required IReadOnlyList<RoomConnection> Connections { get; init; }
}

/// <summary>The first room may be opened once the second is. It says nothing of the other way round.</summary>
public sealed record RoomConnection(string FromRoomID, string ToRoomID);
