using Tarnwick.Laundry.Game.Finances;

namespace Tarnwick.Laundry.Equipment.Devices.Roles;

/// <summary>Keeps the coins that customers pay in, until the player collects them.</summary>
public interface ICoinStoragable
{
    int Id { get; }
    bool HasMoney { get; }
    Transaction Amount { get; }

    void AddCoin(Transaction transaction);

    void RemoveCoin(Transaction transaction);
}
