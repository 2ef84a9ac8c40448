/*
 * Turns enum values into phrase keys through plain switches that hold no state. A value without
 * its own case gets the general phrase of its group instead of an exception, so a new enum member
 * shows up under that wording until it gets a case here.
 */
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Player.Decor;

namespace Tarnwick.Laundry.Equipment.Naming;

/// <summary>The phrases that name bills, jobs and surfaces.</summary>
public static class EnumToString
{
    public static string CastTranslate(Purpose purpose) => purpose switch
    {
        Purpose.Salary => "loc_salary",
        Purpose.Rent => "loc_rent",
        Purpose.Electricity => "loc_electricity",
        Purpose.Credit => "loc_credits",
        _ => "loc_bills",
    };

    public static string CastTranslate(EmployeeType type) => type switch
    {
        EmployeeType.CASHINER => "loc_cashier",
        EmployeeType.REPAIRER => "loc_repairman",
        EmployeeType.CLEANER => "loc_cleaner",
        _ => "loc_employees",
    };

    public static string CastTypeSurface(MaterialType type) => type switch
    {
        MaterialType.WALLS => "loc_tab_walls",
        MaterialType.FLOOR => "loc_tab_floor",
        MaterialType.CEILING => "loc_tab_ceiling",
        _ => "loc_tab_decor",
    };
}
