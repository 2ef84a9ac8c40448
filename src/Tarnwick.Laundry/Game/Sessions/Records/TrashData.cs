using Newtonsoft.Json;
using Tarnwick.Laundry.Framework.Saves.Records;

namespace Tarnwick.Laundry.Game.Sessions.Records;

/// <summary>Where litter lies.</summary>
public sealed class TrashData : IData
{
    [JsonProperty("trashes", Required = Required.Always)]
    public List<Vector3> Positions { get; set; } = [];

    public object Clone() => new TrashData { Positions = [.. Positions] };
}
