using Newtonsoft.Json;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Records;

namespace Tarnwick.Laundry.Game.Sessions.Records;

/// <summary>The cafe's stock.</summary>
public sealed class CafeData : IData
{
    [JsonProperty("foods", Required = Required.Always), JsonConverter(typeof(NestedTextConverter))]
    public List<FoodMeta> Foods { get; set; } = [];

    public object Clone() => new CafeData { Foods = [.. Foods] };

    [JsonObject(MemberSerialization.OptIn, ItemRequired = Required.Always)]
    public sealed record FoodMeta([property: JsonProperty("food")] FoodEnum Food, [property: JsonProperty("amount")] int Amount)
    {
        public FoodAmountProperty AmountProperty => new(Food, Amount);
    }
}
