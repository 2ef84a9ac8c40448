using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Equipment.Consumables;

namespace Tarnwick.Laundry.Orders.Checkout.Services;

/// <summary>The fixed orders in which the checkout lists services. The oxygen pencil is offered in neither.</summary>
public static class ServiceSequences
{
    public static IReadOnlyList<ServiceEnum> Picker { get; } =
    [
        ServiceEnum.DRYER, ServiceEnum.IRONING_BOARD, ServiceEnum.GEL, ServiceEnum.POWDER, ServiceEnum.AIR_CONDITIONER,
        ServiceEnum.RINSE_AID, ServiceEnum.BLEACH, ServiceEnum.STAIN_REMOVER, ServiceEnum.FLAVORING, ServiceEnum.DISINFECTION,
        ServiceEnum.ANTISTATIC,
    ];

    public static IReadOnlyList<ServiceEnum> Customer { get; } =
    [
        ServiceEnum.DRYER, ServiceEnum.IRONING_BOARD, ServiceEnum.POWDER, ServiceEnum.GEL, ServiceEnum.AIR_CONDITIONER,
        ServiceEnum.RINSE_AID, ServiceEnum.BLEACH, ServiceEnum.STAIN_REMOVER, ServiceEnum.FLAVORING, ServiceEnum.DISINFECTION,
        ServiceEnum.ANTISTATIC,
    ];

    /// <summary>The first record of each service, in the sequence's order; services it does not list are left out.</summary>
    public static List<ServiceViewDTO> Sort(IEnumerable<ServiceViewDTO> records, IReadOnlyList<ServiceEnum> sequence, bool warn)
    {
        Dictionary<ServiceEnum, ServiceViewDTO> kept = [];
        foreach (var record in records)
            kept.TryAdd(record.AmountProperty.ServiceEnum, record);

        if (warn)
        {
            foreach (var service in kept.Keys.Where(service => !sequence.Contains(service)))
                Log.Warning($"{service} is not in the sequence list!");
        }

        return [.. sequence.Where(kept.ContainsKey).Select(service => kept[service])];
    }
}
