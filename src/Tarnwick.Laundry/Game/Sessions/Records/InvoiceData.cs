using System.ComponentModel.DataAnnotations;
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Bills;

namespace Tarnwick.Laundry.Game.Sessions.Records;

/// <summary>The bills that have not been paid.</summary>
public sealed class InvoiceData : IData
{
    private IInvoicePaying? _billing;

    [JsonProperty("invoices", Required = Required.Always), JsonConverter(typeof(NestedTextConverter))]
    public List<InvoiceMeta> Invoices { get; set; } = [];

    /// <summary>From then on a save writes the book's bills.</summary>
    public void Init(IInvoicePaying billing) => _billing = billing;

    public List<InvoiceMeta> Prepare() =>
        _billing is null ? [.. Invoices] : [.. _billing.GetAllInvoices().Select(InvoiceMeta.Of)];

    public object Clone() => new InvoiceData { Invoices = [.. Invoices] };

    [OnSerializing]
    private void BeforeWriting(StreamingContext context) => Invoices = Prepare();

    /// <summary>
    /// One bill; <paramref name="CurrentDay"/> is the day on which it was issued. Its amount and loan are kept from the day it
    /// was issued; an entry written without them is priced again from the laundry as it is when it is read.
    /// </summary>
    [JsonObject(ItemRequired = Required.Always)]
    public sealed record InvoiceMeta(
        [property: JsonProperty("purpose")] Purpose Purpose,
        [property: JsonProperty("dayForPayment")] int DayForPayment,
        [property: JsonProperty("currentDay")] int CurrentDay,
        [property: JsonProperty("amount", Required = Required.Default, NullValueHandling = NullValueHandling.Ignore), Range(0, int.MaxValue)] int? Amount = null,
        [property: JsonProperty("group", Required = Required.Default, NullValueHandling = NullValueHandling.Ignore)] int? Group = null)
    {
        public static InvoiceMeta Of(Invoice invoice) =>
            new(invoice.Purpose, invoice.DayForPayment, invoice.IssueDay, invoice.Amount, invoice.Group);
    }
}
