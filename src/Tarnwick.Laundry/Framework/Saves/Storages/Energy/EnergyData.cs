/*
 * Holds the saved energy; the range attribute alone does not check assignments.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnwick.Laundry.Framework.Saves.Storages.Energy;

public sealed class EnergyData
{
    [Range(0, 1_000_000)]
    public int Value { get; set; }
}
