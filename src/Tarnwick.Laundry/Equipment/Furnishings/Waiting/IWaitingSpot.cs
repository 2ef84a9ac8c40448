/*
 * Exposes the points of a spot at which waiters can stand.
 */
namespace Tarnwick.Laundry.Equipment.Furnishings.Waiting;

public interface IWaitingSpot
{
    IReadOnlyList<Point> Points { get; }
}
