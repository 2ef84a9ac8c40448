using System.ComponentModel.DataAnnotations;
using Newtonsoft.Json;
using Tarnwick.Laundry.Framework.Saves.Json;

namespace Tarnwick.Laundry.Game.Loans;

/// <summary>The saved form of a loan that is being paid off. Its id is that of its offer.</summary>
[JsonObject(MemberSerialization.OptIn, ItemRequired = Required.Always)]
public sealed record CreditDTO(
    Guid? Id,
    [property: JsonProperty("term"), Range(0, int.MaxValue)] int Term,
    [property: JsonProperty("dayIssue"), Range(0, int.MaxValue)] int DayIssue)
{
    [JsonConstructor]
    internal CreditDTO(string id, int term, int dayIssue)
        : this(OptionalGuid.Parse(id), term, dayIssue)
    {
    }

    [JsonProperty("id", Order = -2)]
    internal string IdText => OptionalGuid.ToText(Id);
}
