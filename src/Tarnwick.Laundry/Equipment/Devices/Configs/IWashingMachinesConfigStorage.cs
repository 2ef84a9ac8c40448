/*
 * Looks up the icon and name of a washing programme by type.
 */
namespace Tarnwick.Laundry.Equipment.Devices.Configs;

public interface IWashingMachinesConfigStorage
{
    IReadOnlyDictionary<WashingMachineType, WashingTypeContent> WashingTypeContents { get; }
}
