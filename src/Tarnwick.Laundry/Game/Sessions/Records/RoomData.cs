/*
 * Carries the ids of the open rooms between the save and the live RoomHandler. Init unlocks the
 * saved rooms in the handler. Each later write takes the ids from the handler's available rooms,
 * while a record without a handler writes its own list.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Player.Rooms;

namespace Tarnwick.Laundry.Game.Sessions.Records;

/// <summary>The rooms that are open.</summary>
public sealed class RoomData : IData
{
    private RoomHandler? _roomHandler;

    [JsonProperty("rooms", Required = Required.Always)]
    public List<string> RoomIds { get; set; } = [];

    /// <summary>Reopens the saved rooms. From then on a save writes the handler's.</summary>
    public void Init(RoomHandler roomHandler)
    {
        _roomHandler = roomHandler;
        foreach (var id in RoomIds)
        {
            // An unknown id is skipped but stays in RoomIds until the next write, when Prepare
            // lists only the handler's rooms.
            if (roomHandler.GetByID(id) is null)
                Log.Warning($"Room {Quoted.Of(id)} is unknown, and is left out of the saved rooms.");
            else
                roomHandler.Unlock(id);
        }
    }

    public List<string> Prepare() => _roomHandler is null
        ? [.. RoomIds]
        : [.. _roomHandler.Rooms.Where(room => room.IsAvailable).Select(room => room.Config.RoomID)];

    public object Clone() => new RoomData { RoomIds = [.. RoomIds] };

    [OnSerializing]
    private void BeforeWriting(StreamingContext context) => RoomIds = Prepare();
}
