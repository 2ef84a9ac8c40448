using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Foundations.Values;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Sessions.Records;

namespace Tarnwick.Laundry.Equipment.Devices;

public sealed class WashingMachine(
    int id, Guid guid, FloatProperty durability, float duration, IReadOnlyList<WashingMachineType> machineTypes, int coinAmount)
    : Device(id, guid, durability, duration), ICoinStoragable
{
    /// <summary>For the powder tray animation. No washer moves its tray by itself, so it never fires, and keeps nobody.</summary>
    public event Action<bool>? OnPowderTrayToggledEvent
    {
        add { }
        remove { }
    }

    public IReadOnlyList<WashingMachineType> MachineTypes { get; } = machineTypes;

    /// <summary>The coins in the machine.</summary>
    public Transaction Amount { get; private set; } = Transaction.Coins(coinAmount);

    public int CoinAmount => Amount.GetCost();
    public bool HasMoney => CoinAmount > 0;

    public void AddCoin(Transaction transaction)
    {
        Amount += transaction;
        SaveRequest.For<ItemData>();
    }

    public void RemoveCoin(Transaction transaction)
    {
        Amount -= transaction;
        SaveRequest.For<ItemData>();
    }

    /// <summary>Changes the length of its cycles until the next load. The machine's own length is still the one saved.</summary>
    public void UpdateDuration(float duration) => Timer.SetDuration(duration);

    public override ItemDTO AsDTO() => new WashingMachineDTO(Id, Guid, Durability.Clone(), OwnDuration, CoinAmount);
}
