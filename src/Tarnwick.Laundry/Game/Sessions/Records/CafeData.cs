/*
 * Carries the cafe's stock between the save and the live FoodHandler. Until Init has run, a write
 * gives back the loaded list. Afterwards the serializer's callback first replaces Foods with what
 * the handler holds at that moment.
 */
using System.ComponentModel.DataAnnotations;
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Records;

namespace Tarnwick.Laundry.Game.Sessions.Records;

/// <summary>The cafe's stock.</summary>
public sealed class CafeData : IData
{
    private FoodHandler? _foodHandler;

    [JsonProperty("foods", Required = Required.Always), JsonConverter(typeof(NestedTextConverter))]
    public List<FoodMeta> Foods { get; set; } = [];

    /// <summary>Puts the saved stock into the live one, which from now on is what is saved.</summary>
    public void Init(FoodHandler foodHandler)
    {
        _foodHandler = foodHandler;
        foreach (var entry in Foods)
            foodHandler.Add(entry.Food, entry.Amount);
    }

    public List<FoodMeta> PrepareFood() => _foodHandler is null
        ? Foods
        : [.. _foodHandler.GetAll().Select(stocked => new FoodMeta(stocked.FoodEnum, stocked.Amount))];

    /// <summary>
    /// Copies the list as it was last set, not the live stock, and the copy has no handler, so it
    /// writes just what it was given. The entries are shared, which their init-only properties
    /// allow.
    /// </summary>
    public object Clone() => new CafeData { Foods = [.. Foods] };

    [OnSerializing]
    private void BeforeWriting(StreamingContext context) => Foods = PrepareFood();

    [JsonObject(MemberSerialization.OptIn, ItemRequired = Required.Always)]
    public sealed record FoodMeta([property: JsonProperty("food")] FoodEnum Food, [property: JsonProperty("amount"), Range(0, int.MaxValue)] int Amount)
    {
        public FoodAmountProperty AmountProperty => new(Food, Amount);
    }
}
