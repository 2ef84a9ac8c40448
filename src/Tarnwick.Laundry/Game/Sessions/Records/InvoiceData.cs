using Newtonsoft.Json;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Bills;

namespace Tarnwick.Laundry.Game.Sessions.Records;

/// <summary>The bills that have not been paid.</summary>
public sealed class InvoiceData : IData
{
    [JsonProperty("invoices", Required = Required.Always), JsonConverter(typeof(NestedTextConverter))]
    public List<InvoiceMeta> Invoices { get; set; } = [];

    public object Clone() => new InvoiceData { Invoices = [.. Invoices] };

    /// <summary>One bill; <paramref name="CurrentDay"/> is the day on which it was issued.</summary>
    [JsonObject(ItemRequired = Required.Always)]
    public sealed record InvoiceMeta(
        [property: JsonProperty("purpose")] Purpose Purpose,
        [property: JsonProperty("dayForPayment")] int DayForPayment,
        [property: JsonProperty("currentDay")] int CurrentDay);
}
