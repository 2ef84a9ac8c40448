/*
 * Builds washing machines from two sources: the saved form gives the state, and the item's
 * configuration gives the machine types.
 */
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Game.Licenses;

namespace Tarnwick.Laundry.Equipment.Registry.Strategies;

public sealed class WashingMachineStrategy(IItemConfigWrapper configWrapper, Lazy<ILicensesService> licensesService)
    : DeviceStrategy<WashingMachineDTO>(licensesService)
{
    public override ItemType Type => ItemType.WASHING_MACHINE;

    /// <summary>
    /// An id whose data is not a WashingMachineConfig throws, so no machine is made without its
    /// types.
    /// </summary>
    protected override ItemModel GetModel(WashingMachineDTO dto) =>
        configWrapper.GetConfigBy(dto.Id).DataConfig is WashingMachineConfig config
            ? new WashingMachine(dto.Id, dto.Guid, dto.Durability, dto.MaxDuration, config.MachineTypes, dto.CoinAmount)
            : throw new InvalidOperationException($"Machine Config by id {dto.Id} does not exist");
}
