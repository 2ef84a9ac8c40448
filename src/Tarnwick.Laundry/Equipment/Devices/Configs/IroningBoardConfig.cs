/*
 * An ironing board's settings, with nothing beyond those of every device.
 */
namespace Tarnwick.Laundry.Equipment.Devices.Configs;

public sealed class IroningBoardConfig : DeviceConfiguration;
