using Newtonsoft.Json;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Records;

namespace Tarnwick.Laundry.Game.Sessions.Records;

/// <summary>The equipment that stands in the laundry.</summary>
public sealed class ItemData : IData
{
    [JsonProperty("ItemsInLaundry", Required = Required.Always), JsonConverter(typeof(NestedTextConverter))]
    public List<ItemDataWrapper> Items { get; set; } = [];

    public object Clone() => new ItemData { Items = Items.ConvertAll(item => (ItemDataWrapper)item.Clone()) };
}
