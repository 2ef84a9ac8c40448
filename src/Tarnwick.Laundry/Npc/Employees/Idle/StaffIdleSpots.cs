using Tarnwick.Engine;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Npc.Employees.Idle;

/// <summary>
/// Where staff stand while there is nothing for them to do: out of the doorway and the ways through the shop, each one on a
/// spot of their own. It sits on the laundry's entrance, which every employee's tree knows, and hands out the first spot, in
/// list order, that nobody holds and that nothing has been put on.
/// </summary>
public sealed class StaffIdleSpots : Component
{
    // Someone standing takes up this much room, and the spot must hold all of it.
    private const float Room = 0.32f;

    private readonly Dictionary<IEmployee, SceneObject> _held = [];

    /// <summary>The spots, the best first.</summary>
    public required IReadOnlyList<SceneObject> Spots { get; init; }

    /// <summary>What staff face while they stand at a spot.</summary>
    public required SceneObject LookAt { get; init; }

    /// <summary>What a spot must be clear of.</summary>
    public required LayerMask Obstacles { get; init; }

    /// <summary>The spot held by the employee, else a free one; with every clear spot taken, the first that nobody holds.</summary>
    public SceneObject? Take(IEmployee employee)
    {
        if (_held.TryGetValue(employee, out var own))
            return own;

        ForgetThoseGone();
        var spot = FirstFree(isClear: true) ?? FirstFree(isClear: false);
        if (spot is not null)
            _held[employee] = spot;
        return spot;
    }

    public void Release(IEmployee employee) => _held.Remove(employee);

    private SceneObject? FirstFree(bool isClear)
    {
        foreach (var spot in Spots)
        {
            if (!_held.ContainsValue(spot) && (!isClear || IsClear(spot)))
                return spot;
        }

        return null;
    }

    private bool IsClear(SceneObject spot)
    {
        var feet = spot.Position;
        Volume body = new(feet + new Vector3(0f, 0.9f, 0f), Quaternion.Identity, new(0f, 0.55f, 0f), Room);
        return !World.Current.Physics.IsOccupied(body, Obstacles, Triggers.Ignore);
    }

    // A body sent back to its pool at the end of a day, or fired, gives its spot up without a word.
    private void ForgetThoseGone()
    {
        foreach (var (employee, _) in _held)
        {
            if (employee is Component { Owner.IsActive: false })
                _held.Remove(employee);
        }
    }
}
