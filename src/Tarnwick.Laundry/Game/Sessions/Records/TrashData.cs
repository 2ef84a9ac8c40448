using System.Runtime.Serialization;
using Newtonsoft.Json;
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Framework.Saves.Records;

namespace Tarnwick.Laundry.Game.Sessions.Records;

/// <summary>Where litter lies.</summary>
public sealed class TrashData : IData
{
    private TrashHandler? _handler;

    [JsonProperty("trashes", Required = Required.Always)]
    public List<Vector3> Positions { get; set; } = [];

    /// <summary>From now on a save writes where the handler's pieces lie, rather than what was loaded.</summary>
    public void Init(TrashHandler handler) => _handler = handler;

    public List<Vector3> PreparePositions() => _handler is null
        ? Positions
        : [.. _handler.GetAll().Where(piece => piece.CanBeSaved && !piece.IsCleaned).Select(piece => piece.Owner.Position)];

    public object Clone() => new TrashData { Positions = [.. PreparePositions()] };

    [OnSerializing]
    private void BeforeWriting(StreamingContext context) => Positions = PreparePositions();
}
