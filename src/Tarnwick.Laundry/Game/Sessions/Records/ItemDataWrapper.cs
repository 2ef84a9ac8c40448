using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Saves.Json;

namespace Tarnwick.Laundry.Game.Sessions.Records;

/// <summary>One placed item: what it is, and where it stands.</summary>
[JsonObject(MemberSerialization.OptIn, ItemRequired = Required.Always)]
public sealed class ItemDataWrapper : ICloneable
{
    private ItemDTO? _itemDTO;
    private (string Tag, JObject Saved)? _unread;

    public ItemDataWrapper(Vector3 position, Vector3 rotation, ItemDTO itemDTO, Guid? linked) =>
        (Position, Rotation, _itemDTO, Linked) = (position, rotation, itemDTO, linked);

    // The saved form is read once the entry is whole, as part of the same read of the record.
    [JsonConstructor]
    internal ItemDataWrapper(Vector3 position, Vector3 rotation, string itemType, JObject itemDTO, string linked) =>
        (Position, Rotation, _unread, Linked) = (position, rotation, (itemType, itemDTO), OptionalGuid.Parse(linked));

    [JsonProperty("position")]
    public Vector3 Position { get; }

    /// <summary>Euler angles in degrees.</summary>
    [JsonProperty("rotation")]
    public Vector3 Rotation { get; }

    [JsonProperty("ItemType")]
    internal string Tag => SaveTags.IdentityOf(ItemDTO.GetType());

    [JsonProperty("itemDTO")]
    public ItemDTO ItemDTO => _itemDTO ?? throw new InvalidOperationException("The item has not been read yet.");

    /// <summary>The item that this one stands on.</summary>
    public Guid? Linked { get; }

    [JsonProperty("linked")]
    internal string LinkedText => OptionalGuid.ToText(Linked);

    public object Clone() => new ItemDataWrapper(Position, Rotation, (ItemDTO)ItemDTO.Clone(), Linked);

    [OnDeserialized]
    private void AfterReading(StreamingContext context)
    {
        if (_unread is var (tag, saved))
            (_itemDTO, _unread) = (ItemDTO.Read(tag, saved, context), null);
    }
}
