namespace Tarnwick.Laundry.Equipment.Consumables;

public static class ServiceEnumExtensions
{
    /// <summary>The services that a machine performs. Every other one is a consumable from a rack.</summary>
    public static IReadOnlyList<ServiceEnum> DeviceServices { get; } = [ServiceEnum.IRONING_BOARD, ServiceEnum.DRYER];
}
