/*
 * One hand-written table gives the way from item to service, and the reverse table is derived from
 * it, so both casts agree and a new pair is entered once. A type or service without a pair, such
 * as NONE, throws an ArgumentException.
 */
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Consumables;

/// <summary>Pairs each service with the type of item that provides it.</summary>
public static class TranslateTypeItemVsService
{
    private static readonly Dictionary<ItemType, ServiceEnum> Services = new()
    {
        [ItemType.POWDER] = ServiceEnum.POWDER,
        [ItemType.AIR_CONDITIONER] = ServiceEnum.AIR_CONDITIONER,
        [ItemType.BLEACH] = ServiceEnum.BLEACH,
        [ItemType.STAIN_REMOVER] = ServiceEnum.STAIN_REMOVER,
        [ItemType.FLAVORING] = ServiceEnum.FLAVORING,
        [ItemType.DISINFECTION] = ServiceEnum.DISINFECTION,
        [ItemType.OXEGEN_PENCIL] = ServiceEnum.OXEGEN_PENCIL,
        [ItemType.GEL] = ServiceEnum.GEL,
        [ItemType.ANTISTATIC] = ServiceEnum.ANTISTATIC,
        [ItemType.RINSE_AID] = ServiceEnum.RINSE_AID,
        [ItemType.DRYER] = ServiceEnum.DRYER,
        [ItemType.IRONING_BOARD] = ServiceEnum.IRONING_BOARD,
    };

    /// <summary>
    /// Must stay below Services: static initializers run in textual order, so above it this would
    /// read null. ToDictionary throws on a repeated key, so no two items may share a service.
    /// </summary>
    private static readonly Dictionary<ServiceEnum, ItemType> Items = Services.ToDictionary(pair => pair.Value, pair => pair.Key);

    public static ServiceEnum CastItemToService(ItemType typeDevice) =>
        Services.TryGetValue(typeDevice, out var service) ? service : throw new ArgumentException($"{typeDevice} does not exist");

    public static ItemType CastServiceToItem(ServiceEnum service) =>
        Items.TryGetValue(service, out var type) ? type : throw new ArgumentException($"{service} does not exist");
}
