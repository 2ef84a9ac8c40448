using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Npc.Employees;

/// <summary>Something that one employee at a time works at. It cannot be moved while they do.</summary>
public interface IWorkingPlace
{
    /// <summary>Where the employee stands.</summary>
    SceneObject EmployeePoint { get; }

    SceneObject LookAtPoint { get; }
    bool HasEmployee { get; }
    bool CanBeUsed { get; }

    /// <summary>A release need not name the employee.</summary>
    void Reserve(IEmployee? employee, bool isReserve);
}
