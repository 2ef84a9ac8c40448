using Newtonsoft.Json;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Loans;

namespace Tarnwick.Laundry.Game.Sessions.Records;

/// <summary>The loans that are being paid off.</summary>
public sealed class CreditData : IData
{
    [JsonProperty("Credits", Required = Required.Always), JsonConverter(typeof(NestedTextConverter))]
    public List<CreditDTO> Loans { get; set; } = [];

    public object Clone() => new CreditData { Loans = [.. Loans] };
}
