using System.ComponentModel.DataAnnotations;
using Tarnwick.Laundry.Framework.Saves.Records;

namespace Tarnwick.Laundry.Game.Days;

/// <summary>
/// What the current day has brought so far, saved with the laundry so that the day's summary counts the whole day, however
/// often the game was left and continued. A save written before it existed starts it at nothing.
/// </summary>
public sealed class DayTally : IData
{
    /// <summary>Customers whose orders were confirmed, in full or in part.</summary>
    [Range(0, int.MaxValue)]
    public int SatisfiedClients { get; set; }

    /// <summary>Customers whose orders were refused.</summary>
    [Range(0, int.MaxValue)]
    public int DissatisfiedClients { get; set; }

    /// <summary>Coins earned and coins from sales.</summary>
    [Range(0, int.MaxValue)]
    public int Income { get; set; }

    /// <summary>Coins spent on goods, bills, repairs and hiring.</summary>
    [Range(0, int.MaxValue)]
    public int Expenses { get; set; }

    public object Clone() => MemberwiseClone();
}
