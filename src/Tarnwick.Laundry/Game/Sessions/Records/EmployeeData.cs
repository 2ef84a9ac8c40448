using Newtonsoft.Json;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Npc.Employees;

namespace Tarnwick.Laundry.Game.Sessions.Records;

/// <summary>How many employees of each kind are hired.</summary>
public sealed class EmployeeData : IData
{
    [JsonProperty("employees", Required = Required.Always), JsonConverter(typeof(NestedTextConverter))]
    public Dictionary<EmployeeType, int> Employees { get; set; } = [];

    public object Clone() => new EmployeeData { Employees = new(Employees) };
}
