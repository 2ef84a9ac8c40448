/*
 * Picks a control by screen geometry, for moves by key and for the control nearest to a point.
 * Toward gives each candidate a cost from its distance along and across the direction, with a
 * surcharge for leaving the scrolled list that the move starts in, and keeps the cheapest. UiFocus
 * supplies candidates that it has already checked for selectability, so only position is judged
 * here.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Ui.Controls;

namespace Tarnwick.Engine.Ui.Events;

/// <summary>Chooses among controls by where they are on the screen.</summary>
internal static class Wayfinder
{
    private const float SidewaysGapWeight = 2f;
    private const float OffCentreWeight = 0.05f;

    // A scrolled list is walked to its end before the selection leaves it for whatever lies beyond its edge.
    private const float LeavingListCost = 1e5f;

    public static Selectable? Toward(Direction direction, Selectable from, List<Selectable> candidates)
    {
        var (start, list) = (from.Rect.ScreenRect, ListOf(from));
        var (best, lowest) = (default(Selectable), float.MaxValue);
        foreach (var candidate in candidates)
        {
            var isInSameList = ListOf(candidate) == list;
            // Controls scrolled out of view stay reachable from within their own list, but not
            // from outside it.
            if (candidate == from || (!isInSameList && IsScrolledAway(candidate)))
                continue;

            var cost = Cost(start, candidate.Rect.ScreenRect, direction.Step)
                + (list is null || isInSameList ? 0f : LeavingListCost);
            // Infinity is not below float.MaxValue, so candidates that do not lie that way leave
            // the result null. On a tie the earlier candidate stays.
            if (cost < lowest)
                (best, lowest) = (candidate, cost);
        }

        return best;
    }

    public static Selectable? Nearest(Vector2 point, List<Selectable> candidates)
    {
        var (best, lowest) = (default(Selectable), float.MaxValue);
        foreach (var candidate in candidates)
        {
            var distance = Vector2.Distance(point, candidate.Rect.ScreenRect.Center);
            if (distance < lowest)
                (best, lowest) = (candidate, distance);
        }

        return best;
    }

    private static ScrollView? ListOf(Selectable control) => control.Owner.GetInParents<ScrollView>();

    private static bool IsScrolledAway(Selectable control) =>
        ListOf(control) is { } list && list.Viewport.ScreenRect.Intersection(control.Rect.ScreenRect).IsEmpty;

    /// <summary>Infinite for a rectangle that does not lie that way.</summary>
    private static float Cost(Rect from, Rect to, Vector2 step)
    {
        var (along, across) = (Vector2.Abs(step), Vector2.One - Vector2.Abs(step));
        var offset = to.Center - from.Center;
        // The centre must be at least half the larger size further on. Going right from a control
        // 100 wide to one 40 wide, that is 50 pixels.
        if (Vector2.Dot(offset, step) < Vector2.Dot(Vector2.Max(from.Size, to.Size), along) / 2f)
            return float.PositiveInfinity;

        // Overlap counts as no gap. For two 100 by 40 controls with centres (120, 30) apart and a
        // move to the right, the gap is (20, 0) and the cost 20 + 30 * 0.05 = 21.5.
        var gap = Vector2.Max(Vector2.Abs(offset) - (from.Size + to.Size) / 2f, Vector2.Zero);
        return Vector2.Dot(gap, along + across * SidewaysGapWeight) + Vector2.Dot(Vector2.Abs(offset), across) * OffCentreWeight;
    }
}
