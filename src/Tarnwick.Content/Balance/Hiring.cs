using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Hud.Tablet.Employees;
using Tarnwick.Laundry.Npc.Employees;

namespace Tarnwick.Content.Balance;

/// <summary>
/// The staff a laundry can hire on the tablet: what each kind costs to take on and earns a day, and from which level each
/// place on the staff opens. The wage shown is the upkeep's daily wage, which the wage bill charges for every employee, whatever the job.
/// </summary>
public static class Hiring
{
    public static EmployeeRecruitmentConfig Cashier { get; } =
        Job(EmployeeType.CASHINER, Icon.CashRegister, "Staff/cashierJob", fee: 150);

    public static EmployeeRecruitmentConfig Cleaner { get; } =
        Job(EmployeeType.CLEANER, Icon.Broom, "Staff/cleanerJob", fee: 120);

    public static EmployeeRecruitmentConfig Repairer { get; } =
        Job(EmployeeType.REPAIRER, Icon.Wrench, "Staff/repairerJob", fee: 220);

    public static IReadOnlyList<EmployeeRecruitmentConfig> Recruitment { get; } = [Cashier, Repairer, Cleaner];

    /// <summary>
    /// One cashier and one cleaner from level 2, when the first day's rush has been met by hand; a repairer from level 3, when
    /// the machines have begun to wear; a second cashier from level 5, for a second register; a second cleaner from level 7,
    /// when the laundry has grown into its side rooms.
    /// </summary>
    public static HiringConfig Slots { get; } = new(
    [
        new(EmployeeType.CASHINER, RequiredLevel: 2),
        new(EmployeeType.CASHINER, RequiredLevel: 5),
        new(EmployeeType.REPAIRER, RequiredLevel: 3),
        new(EmployeeType.CLEANER, RequiredLevel: 2),
        new(EmployeeType.CLEANER, RequiredLevel: 7),
    ]);

    private static EmployeeRecruitmentConfig Job(EmployeeType type, Icon icon, string job, int fee) =>
        new(type, icon, job, Transaction.Coins(fee), Transaction.Coins(Upkeep.DailyWage));
}
