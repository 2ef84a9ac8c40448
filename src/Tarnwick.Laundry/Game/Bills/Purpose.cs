namespace Tarnwick.Laundry.Game.Bills;

/// <summary>What a bill is for.</summary>
public enum Purpose
{
    Salary = 0,
    Rent = 1,
    Electricity = 2,
    Credit = 3,
}
