/*
 * Fakes for testing employees' work nodes without the real equipment: a worker, places to stand
 * at, a worn machine, a producer that hands places out, and litter. The producer reserves a place
 * for a worker and remembers it by the worker's id until Release. The fakes also count or list the
 * calls made to them, so a test can check what a node asked for as well as its result.
 */
using System.Diagnostics.CodeAnalysis;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Npc.Employees;

namespace Tarnwick.Tests.Laundry.Npc.Employees.Work;

internal sealed class Worker : IEmployee
{
    /// <summary>
    /// A fresh id for each worker keeps two workers apart in Places, which looks them up by it.
    /// </summary>
    public EmployeeModel? Data { get; private set; } = new(Guid.NewGuid(), EmployeeType.CLEANER);

    public void Init(EmployeeModel data) => Data = data;
}

/// <summary>A place to stand at, and to look at, and nothing else.</summary>
internal class Place(SceneObject point) : IWorkingPlace
{
    public SceneObject EmployeePoint => point;
    public SceneObject LookAtPoint => point;
    public bool HasEmployee => Employee is not null;
    public bool CanBeUsed => true;
    public IEmployee? Employee { get; private set; }

    /// <summary>
    /// With isReserve false the place is emptied whoever holds it; the employee argument is then
    /// ignored.
    /// </summary>
    public void Reserve(IEmployee? employee, bool isReserve) => Employee = isReserve ? employee : null;
}

/// <summary>A machine worn down to some of its 100 points.</summary>
internal sealed class WornMachine(SceneObject point, float durability) : Place(point), IRepairable
{
    public event Action? OnRepaired;

    public float Durability { get; private set; } = durability;
    public bool IsMaxDurability => Durability >= 100f;
    /// <summary>
    /// Durability is in points and this is a share: 95 points give 0.95.
    /// </summary>
    public float DurabilityPercent => Durability / 100f;

    public void TryRepair(float value, Action? onSuccess = null)
    {
        // Capped at full: 95 + 10 gives 100, not 105. The value changes before the event and the
        // callback, so both see the new durability.
        Durability = MathF.Min(100f, Durability + value);
        OnRepaired?.Invoke();
        onSuccess?.Invoke();
    }
}

/// <summary>Hands out its places as the game's producers do, and notes what it was asked.</summary>
internal sealed class Places(params IWorkingPlace[] places) : IEmployeePointProducer
{
    /// <summary>
    /// Must agree with each place's own reservation, so taking and releasing change both.
    /// </summary>
    private readonly Dictionary<Guid, IWorkingPlace> _held = [];

    public List<IWorkingPlaceFilter?> Filters { get; } = [];

    public IWorkingPlace? GetAndReserveWorkingPlace(IEmployee employee, IWorkingPlaceFilter? filter)
    {
        // Noted first, so requests that find nothing are listed too.
        Filters.Add(filter);
        // A worker who already holds a place gets it back, without the filter being asked again.
        if (_held.TryGetValue(employee.Data!.Id, out var held))
            return held;
        // The earliest free place in the given order wins, and a null filter accepts any place.
        if (places.FirstOrDefault(place => !place.HasEmployee && (filter?.Validate(place) ?? true)) is not { } free)
            return null;

        free.Reserve(employee, true);
        return _held[employee.Data.Id] = free;
    }

    public bool TryGetWorkingPlace(IEmployee employee, [NotNullWhen(true)] out IWorkingPlace? place) =>
        _held.TryGetValue(employee.Data!.Id, out place);

    public void Release(Guid employeeId)
    {
        // An id that holds nothing is ignored, so releasing twice changes nothing more.
        if (_held.Remove(employeeId, out var place))
            place.Reserve(null, false);
    }

    public bool HasFreePlace(IWorkingPlaceFilter? filter) => places.Any(place => !place.HasEmployee && (filter?.Validate(place) ?? true));

    public bool HasWorkingPlace(Guid employeeId) => _held.ContainsKey(employeeId);
}

/// <summary>Litter that takes half a second to go once it is cleared, and counts the cleaner coming up to it.</summary>
internal sealed class Litter : TrashObject
{
    public int Approaches { get; private set; }
    public int Clears { get; private set; }

    public static Litter On(SceneObject parent)
    {
        var owner = parent.AddChild("litter");
        var litter = owner.Add(new Litter { Collider = owner.Add(new SphereCollider()) });
        litter.Init(canBeSaved: true);
        return litter;
    }

    public override void Clean()
    {
        // Counted at the call, while the litter goes later in a routine, so Clears can be 1 with
        // the litter still there.
        Clears++;
        StartRoutine(() => DeactivateTrash(0.5f));
    }

    public override void DoBeforeClean() => Approaches++;

    public override void ResetAnim()
    {
    }
}
