/*
 * Numbers the types that configs, shelves and strategies are matched by. Several kinds may share
 * one type, and their configs' ids tell them apart. The blocks leave gaps, such as 507 to 550.
 */
namespace Tarnwick.Laundry.Equipment.Items;

/// <summary>
/// The kinds of item: machines, furniture from 100, food at 200, laundry supplies from 300, cafe goods from 500.
/// </summary>
public enum ItemType
{
    /// <summary>
    /// Zero makes it the enum's default, so a new shelf record holds it, as does one that is reset.
    /// </summary>
    NONE = 0,
    WASHING_MACHINE = 1,
    DRYER = 2,
    IRONING_BOARD = 3,

    WAITING_SPOT = 100,
    DECOR = 101,
    CASH_REGISTER = 102,
    LIGHT = 103,
    RACK = 104,

    FOOD = 200,

    POWDER = 300,
    AIR_CONDITIONER = 301,
    BLEACH = 302,
    STAIN_REMOVER = 303,
    FLAVORING = 304,
    DISINFECTION = 305,
    OXEGEN_PENCIL = 306,
    RINSE_AID = 307,
    GEL = 308,
    ANTISTATIC = 309,
    CONSUMABLE = 310,

    AMERICANO = 501,
    ESPRESSO = 502,
    CAPPUCCINO = 503,
    LATTE = 504,
    MOCCA = 505,
    BUBBLE_COFFEE = 506,

    SODA_1 = 551,
    SODA_2 = 552,
    SODA_3 = 553,
    SODA_4 = 554,
    SODA_5 = 555,
    SODA_6 = 556,

    JUICE_1 = 601,
    JUICE_2 = 602,
    JUICE_3 = 603,
    JUICE_4 = 604,
    JUICE_5 = 605,
    JUICE_6 = 606,

    EDIBLE_1 = 651,
    EDIBLE_2 = 652,
    EDIBLE_3 = 653,
    EDIBLE_4 = 654,
    EDIBLE_5 = 655,
    EDIBLE_6 = 656,
}
