using Newtonsoft.Json;
using Tarnwick.Laundry.Framework.Saves.Records;

namespace Tarnwick.Laundry.Game.Sessions.Records;

/// <summary>The rooms that are open.</summary>
public sealed class RoomData : IData
{
    [JsonProperty("rooms", Required = Required.Always)]
    public List<string> RoomIds { get; set; } = [];

    public object Clone() => new RoomData { RoomIds = [.. RoomIds] };
}
