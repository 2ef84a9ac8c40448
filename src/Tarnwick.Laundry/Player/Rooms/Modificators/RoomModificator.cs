using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Rooms.Modificators;

/// <summary>Ties something in the scene to a room.</summary>
public abstract class RoomModificator : Component
{
    public Room? Room { get; private set; }

    public void Init(Room room)
    {
        if (Room is not null)
            return;

        Room = room;
        OnInit();
    }

    protected virtual void OnInit()
    {
    }
}
