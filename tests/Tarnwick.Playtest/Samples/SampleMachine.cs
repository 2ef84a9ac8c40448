/*
 * Stands in for a machine with money in it, backed by a real dryer state so that status changes
 * arrive as they would from a device. Taking money lowers the amount and then tells the listeners.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Game.Finances;

namespace Tarnwick.Playtest.Samples;

/// <summary>A machine for the status panes to show, which stands nowhere in the world.</summary>
public sealed class SampleMachine(int coins, float durability = 100f) : IMoneyCollectable, IStatusable
{
    public event Action<IMoneyCollectable>? OnAmountChangedEvent;

    public event Action? OnStatusChangedEvent
    {
        // Handlers are attached to the device itself, so a change made through DeviceInfo reaches
        // them without this class raising anything.
        add => DeviceInfo.OnStateChanged += value;
        remove => DeviceInfo.OnStateChanged -= value;
    }

    public Device DeviceInfo { get; } = new Dryer(0, Guid.Empty, new(durability, 100f), duration: 1f);

    public Transaction Amount { get; private set; } = Transaction.Coins(coins);

    public bool HasMoney => Amount.GetCost() > 0;

    public Transaction TryTakeMoney(Transaction transaction)
    {
        Amount -= transaction;
        // Raised after the subtraction, so a listener reads what is left: 10 coins less 4 shows 6.
        OnAmountChangedEvent?.Invoke(this);
        return transaction;
    }

    public void Stop()
    {
    }

    public void PlayMoneyAnimation(SceneObject target)
    {
    }

    public void StopMoneyAnimation()
    {
    }
}
