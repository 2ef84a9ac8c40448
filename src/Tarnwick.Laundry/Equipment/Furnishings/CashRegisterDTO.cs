using System.Runtime.Serialization;
using Tarnwick.Laundry.Framework.Saves.Json;

namespace Tarnwick.Laundry.Equipment.Furnishings;

public sealed class CashRegisterDTO(int id, Guid guid, int coinAmount) : FurnitureDTO(id, guid)
{
    /// <summary>The tips in the register's jar.</summary>
    public int CoinAmount { get; private set; } = coinAmount;

    // No jar holds fewer coins than none: such a count costs only itself, and the jar keeps none.
    [OnDeserialized]
    private void AfterReading(StreamingContext context)
    {
        if (CoinAmount >= 0)
            return;
        Salvage.Refuse(context, nameof(CoinAmount), $"Register {Guid} cannot hold {CoinAmount} coins, and holds none.");
        CoinAmount = 0;
    }
}
