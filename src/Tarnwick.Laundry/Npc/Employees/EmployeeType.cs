namespace Tarnwick.Laundry.Npc.Employees;

// The names are keys in the saved game.
public enum EmployeeType
{
    CASHINER = 2,
    REPAIRER = 3,
    CLEANER = 4,
}
