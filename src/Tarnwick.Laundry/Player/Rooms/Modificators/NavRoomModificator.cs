/*
 * Switches a room's obstacles off when it opens and on when it closes, and passes each to the
 * pathfinding wrapper, if Init has supplied one.
 */
using Tarnwick.Laundry.Equipment.Paths;

namespace Tarnwick.Laundry.Player.Rooms.Modificators;

/// <summary>Keeps people out of a room until it opens.</summary>
public sealed class NavRoomModificator : RoomModificator, IActivityModificator
{
    private IPathfindingWrapper? _wrapper;

    public required IReadOnlyList<IPathObstacle> Obstacles { get; init; }

    public void Init(IPathfindingWrapper wrapper) => _wrapper = wrapper;

    public void OnToggleEnable(bool isEnable)
    {
        foreach (var obstacle in Obstacles)
        {
            obstacle.Owner.SetActive(!isEnable);
            // Follows the switch, so the update comes with the obstacle's new state in place.
            _wrapper?.UpdateGraphs(obstacle);
        }
    }
}
