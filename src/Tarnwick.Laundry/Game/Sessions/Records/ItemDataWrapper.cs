using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Saves.Json;

namespace Tarnwick.Laundry.Game.Sessions.Records;

/// <summary>One placed item: what it is, and where it stands.</summary>
[JsonObject(MemberSerialization.OptIn, ItemRequired = Required.Always)]
public sealed class ItemDataWrapper(Vector3 position, Vector3 rotation, ItemDTO itemDTO, Guid? linked) : ICloneable
{
    [JsonConstructor]
    internal ItemDataWrapper(Vector3 position, Vector3 rotation, string itemType, JObject itemDTO, string linked)
        : this(position, rotation, ItemDTO.Read(itemType, itemDTO), OptionalGuid.Parse(linked))
    {
    }

    [JsonProperty("position")]
    public Vector3 Position { get; } = position;

    /// <summary>Euler angles in degrees.</summary>
    [JsonProperty("rotation")]
    public Vector3 Rotation { get; } = rotation;

    [JsonProperty("ItemType")]
    internal string Tag => SaveTags.IdentityOf(ItemDTO.GetType());

    [JsonProperty("itemDTO")]
    public ItemDTO ItemDTO { get; } = itemDTO;

    /// <summary>The item that this one stands on.</summary>
    public Guid? Linked { get; } = linked;

    [JsonProperty("linked")]
    internal string LinkedText => OptionalGuid.ToText(Linked);

    public object Clone() => new ItemDataWrapper(Position, Rotation, (ItemDTO)ItemDTO.Clone(), Linked);
}
