using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Npc.Employees;

namespace Tarnwick.Laundry.Hud.Tablet.Employees;

/// <summary>What hiring one kind of employee costs and pays, and how the tablet shows it.</summary>
public sealed record EmployeeRecruitmentConfig(
    EmployeeType EmployeeType, Sprite? Icon, string JobDescription, Transaction CostHiring, Transaction Salary);

/// <summary>One hiring slot of the tablet, open from a laundry level counted from 1.</summary>
public readonly record struct HiredEmployee(EmployeeType EmployeeType, int RequiredLevel);

/// <summary>The hiring slots, in the order the tablet lists them; their number per kind caps the staff of that kind.</summary>
public sealed record HiringConfig(IReadOnlyList<HiredEmployee> Employees);
