using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Npc.Employees;

namespace Tarnwick.Tests.Laundry.Fixtures;

/// <summary>An item that is in use, or worked at, when the test says so.</summary>
internal sealed class SampleView : Item, IWorkingPlace
{
    public bool IsInUse { get; set; }
    public override bool IsBusy => IsInUse;
    public bool HasEmployee { get; private set; }
    public bool CanBeUsed => true;
    public SceneObject EmployeePoint => Owner;
    public SceneObject LookAtPoint => Owner;

    public void Reserve(IEmployee? employee, bool isReserve) => HasEmployee = isReserve;
}
