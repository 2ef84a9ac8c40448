using System.Runtime.Serialization;
using Newtonsoft.Json;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Npc.Employees;

namespace Tarnwick.Laundry.Game.Sessions.Records;

/// <summary>How many employees of each kind are hired.</summary>
public sealed class EmployeeData : IData
{
    private const int MostOfAKind = 100;

    private EmployeeHandler? _handler;

    [JsonProperty("employees", Required = Required.Always), JsonConverter(typeof(NestedTextConverter))]
    public Dictionary<EmployeeType, int> Employees { get; set; } = [];

    /// <summary>From then on a save counts the roster.</summary>
    public void Init(EmployeeHandler handler) => _handler = handler;

    public Dictionary<EmployeeType, int> Prepare()
    {
        if (_handler is null)
            return new(Employees);
        Dictionary<EmployeeType, int> counts = [];
        foreach (var employee in _handler.Employees.Values)
            counts[employee.EmployeeType] = counts.GetValueOrDefault(employee.EmployeeType) + 1;
        return counts;
    }

    public object Clone() => new EmployeeData { Employees = new(Employees) };

    // No roster is that long, and one that claimed to be would keep the game hiring for minutes. Such a count is left out.
    [OnDeserialized]
    private void AfterReading(StreamingContext context)
    {
        foreach (var (type, count) in Employees.Where(entry => entry.Value is < 0 or > MostOfAKind).ToList())
        {
            Salvage.Refuse(context, $"employees[{type}]", $"A staff of {count} cannot be.");
            Employees.Remove(type);
        }
    }

    [OnSerializing]
    private void BeforeWriting(StreamingContext context) => Employees = Prepare();
}
