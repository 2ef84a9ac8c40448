namespace Tarnwick.Laundry.Equipment.Consumables;

/// <summary>What a customer can order beside a wash. The numbers are saved.</summary>
public enum ServiceEnum
{
    NONE = -1,
    IRONING_BOARD = 0,
    DRYER = 1,
    AIR_CONDITIONER = 100,
    BLEACH = 101,
    STAIN_REMOVER = 102,
    FLAVORING = 103,
    DISINFECTION = 104,
    OXEGEN_PENCIL = 105,
    RINSE_AID = 106,
    GEL = 107,
    ANTISTATIC = 108,
    POWDER = 109,
}
