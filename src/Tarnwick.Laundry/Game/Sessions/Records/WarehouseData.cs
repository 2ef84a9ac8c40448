using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Records;

namespace Tarnwick.Laundry.Game.Sessions.Records;

/// <summary>What has been bought and not placed, and the stock of services.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class WarehouseData : IData
{
    [JsonProperty("Warehouse"), JsonConverter(typeof(NestedTextConverter))]
    public List<WarehouseMeta> Items { get; set; } = [];

    [JsonProperty("Services"), JsonConverter(typeof(NestedTextConverter))]
    public List<ServiceMeta> Stock { get; set; } = [];

    public object Clone() => new WarehouseData
    {
        Items = Items.ConvertAll(item => new WarehouseMeta((ItemDTO)item.ItemDTO.Clone())),
        Stock = [.. Stock],
    };

    [JsonObject(ItemRequired = Required.Always)]
    public sealed class WarehouseMeta(ItemDTO itemDTO)
    {
        [JsonConstructor]
        internal WarehouseMeta([JsonProperty("_type")] string tag, JObject itemDTO)
            : this(ItemDTO.Read(tag, itemDTO))
        {
        }

        [JsonProperty("_type")]
        internal string Tag => SaveTags.IdentityOf(ItemDTO.GetType());

        [JsonProperty("itemDTO")]
        public ItemDTO ItemDTO { get; } = itemDTO;
    }

    [JsonObject(MemberSerialization.OptIn, ItemRequired = Required.Always)]
    public sealed record ServiceMeta(
        [property: JsonProperty("service")] ServiceEnum Service,
        [property: JsonProperty("amount")] int Amount)
    {
        public ServiceAmountProperty AmountProperty => new(Service, Amount);
    }
}
