/*
 * Holds the current day for the save, starting at 0 unless told otherwise.
 */
using System.ComponentModel.DataAnnotations;
using Tarnwick.Laundry.Framework.Saves.Records;

namespace Tarnwick.Laundry.Game.Days;

public sealed class DayModel(int startingDay) : IData
{
    public DayModel()
        : this(0)
    {
    }

    /// <summary>Counted from 0; the player is shown one more.</summary>
    [Range(0, 1_000_000)]
    public int CurrentDay { get; set; } = startingDay;

    /// <summary>
    /// A shallow copy is enough, as the state is one int.
    /// </summary>
    public object Clone() => MemberwiseClone();
}
