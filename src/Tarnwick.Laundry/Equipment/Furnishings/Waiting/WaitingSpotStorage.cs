/*
 * Links each waiter to a point, and each taken point to its spot. GetTarget fills both maps and
 * Release clears them, so the two must change together. A spot is reserved as its points are taken
 * and freed with the last of them.
 */
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Equipment.Furnishings.Waiting;

/// <summary>Who waits where. It hands out the first free point among the spots that are usable at the moment.</summary>
public sealed class WaitingSpotStorage(Predicate<WaitingSpot> isUsable)
{
    private readonly List<WaitingSpot> _waitingSpots = [];
    private readonly Dictionary<Point, WaitingSpot> _occupiedPoints = [];
    /// <summary>
    /// Keyed by reference, so two waiters that compare equal still get separate points.
    /// </summary>
    private readonly Dictionary<IWaiter, Point> _occupators = new(ReferenceEqualityComparer.Instance);

    public void Add(WaitingSpot spot)
    {
        if (!_waitingSpots.Contains(spot))
            _waitingSpots.Add(spot);
    }

    /// <summary>Those who wait there keep their points until they are released.</summary>
    public void Remove(WaitingSpot spot) => _waitingSpots.Remove(spot);

    public SceneObject? GetTarget(IWaiter waiter, out SceneObject? lookAtPoint)
    {
        // A waiter already seated keeps its point even if the spot has since become unusable,
        // because only TakeFreePoint asks isUsable.
        var point = _occupators.GetValueOrDefault(waiter) ?? TakeFreePoint(waiter);
        lookAtPoint = point?.LookAtPoint;
        return point?.Owner;
    }

    public void Release(IWaiter waiter)
    {
        // A waiter without a point changes nothing. With two points of a bench taken, the first
        // release leaves it reserved and the second frees it.
        if (_occupators.Remove(waiter, out var point)
            && _occupiedPoints.Remove(point, out var spot)
            && !_occupiedPoints.ContainsValue(spot))
        {
            spot.Reserve(false);
        }
    }

    public void ReleaseAll()
    {
        foreach (var waiter in _occupators.Keys.ToArray())
            Release(waiter);
    }

    private Point? TakeFreePoint(IWaiter waiter)
    {
        foreach (var spot in _waitingSpots)
        {
            if (!isUsable(spot))
                continue;

            for (var i = 0; i < spot.Points.Count; i++)
            {
                var point = spot.Points[i];
                if (!_occupiedPoints.TryAdd(point, spot))
                    continue;

                _occupators.Add(waiter, point);
                spot.Reserve(true);
                return point;
            }
        }

        return null;
    }
}
