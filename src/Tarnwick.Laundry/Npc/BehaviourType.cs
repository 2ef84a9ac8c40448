namespace Tarnwick.Laundry.Npc;

/// <summary>The kinds of people. The employees' share their numbers with <see cref="Employees.EmployeeType"/>.</summary>
public enum BehaviourType
{
    PEDESTRIAN = 0,
    CLIENT = 1,
    CASHINER = 2,
    REPAIRER = 3,
    CLEANER = 4,
}
