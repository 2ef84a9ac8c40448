/*
 * Adds the coin amount to the machine state that the base class follows, so either change
 * recomputes the outline through StateOf while the machine is looked at.
 */
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Roles;

namespace Tarnwick.Laundry.Player.Outlines.Selectables;

/// <summary>Outlines a machine only while it has coins to give.</summary>
public sealed class CashCleanerOutlineSelectable : DeviceOutlineSelectable
{
    private IMoneyCollectable Coins => Resolver.Require<IMoneyCollectable>();

    protected override void OnSelect()
    {
        Coins.OnAmountChangedEvent += OnMoneyChanged;
        base.OnSelect();
    }

    protected override void OnDeselect()
    {
        base.OnDeselect();
        Coins.OnAmountChangedEvent -= OnMoneyChanged;
    }

    /// <summary>
    /// A broken machine gets no outline here, even with coins inside. With coins and a running
    /// process, the base answers Busy.
    /// </summary>
    protected override DeviceState StateOf(Device device) =>
        Coins.HasMoney && !device.IsBreak ? base.StateOf(device) : DeviceState.None;

    private void OnMoneyChanged(IMoneyCollectable coins) => UpdateOutlineWithState();
}
