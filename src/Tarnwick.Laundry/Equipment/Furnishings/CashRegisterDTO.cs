using System.ComponentModel.DataAnnotations;
using Newtonsoft.Json;

namespace Tarnwick.Laundry.Equipment.Furnishings;

public sealed class CashRegisterDTO(int id, Guid guid, int coinAmount) : FurnitureDTO(id, guid)
{
    // The tips are read as a member of their own, so that they can be refused alone.
    [JsonConstructor]
    internal CashRegisterDTO(int id, Guid guid)
        : this(id, guid, 0)
    {
    }

    /// <summary>The tips in the register's jar. A count that no jar holds costs only itself: the jar keeps none.</summary>
    [JsonProperty, Range(0, int.MaxValue)]
    public int CoinAmount { get; private set; } = coinAmount;
}
