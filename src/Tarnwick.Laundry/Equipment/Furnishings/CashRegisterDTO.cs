namespace Tarnwick.Laundry.Equipment.Furnishings;

public sealed class CashRegisterDTO(int id, Guid guid, int coinAmount) : FurnitureDTO(id, guid)
{
    /// <summary>The tips in the register's jar.</summary>
    public int CoinAmount { get; } = coinAmount;
}
