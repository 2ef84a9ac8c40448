namespace Tarnwick.Engine.Navigation;

/// <summary>
/// Keeps bodies apart after everyone has stepped: two walkers that have come within each other's radius are pushed apart along
/// the line between them, the one that stands and has the right of way giving least, and a walker is pushed wholly out of a
/// <see cref="PathBlocker"/>. A push never carries anyone onto ground that paths keep clear of. Only someone held back for
/// long, as in a crowded doorway or by a player who stands in the one way through, squeezes past for a moment.
/// </summary>
internal static class Separation
{
    // A crowd settles in a few rounds; whatever is left over is settled in the next frame.
    private const int Rounds = 3;

    public static void Apply(PathGrid grid, List<PathFollower> followers, List<PathBlocker> blockers)
    {
        for (var round = 0; round < Rounds; round++)
        {
            var isSettled = true;
            for (var i = 0; i < followers.Count; i++)
            {
                var walker = followers[i];
                for (var j = i + 1; j < followers.Count; j++)
                {
                    var other = followers[j];
                    if (!walker.IsSqueezing && !other.IsSqueezing && Push(walker.GroundPosition, other.GroundPosition, walker.Radius + other.Radius, i, out var push))
                    {
                        var share = ShareOf(walker, other);
                        walker.Shove(grid, -push * share);
                        other.Shove(grid, push * (1f - share));
                        isSettled = false;
                    }
                }

                foreach (var blocker in blockers)
                {
                    if (!walker.IsSqueezing && Push(blocker.GroundPosition, walker.GroundPosition, walker.Radius + blocker.Radius, i, out var push))
                    {
                        walker.Shove(grid, push);
                        isSettled = false;
                    }
                }
            }

            if (isSettled)
                return;
        }
    }

    /// <summary>How far and which way <paramref name="to"/> must go to stand <paramref name="room"/> from <paramref name="from"/>.</summary>
    private static bool Push(Vector2 from, Vector2 to, float room, int tie, out Vector2 push)
    {
        var offset = to - from;
        var distance = offset.Length();
        if (distance >= room)
        {
            push = default;
            return false;
        }

        // Two on one spot, as two spawned at one point, part sideways, each pair its own way.
        var away = distance > 1e-4f ? offset / distance : tie % 2 == 0 ? Vector2.UnitX : -Vector2.UnitX;
        push = away * (room - distance);
        return true;
    }

    /// <summary>The share of a push that falls to <paramref name="walker"/>: one who stands, or has the right of way, gives less.</summary>
    private static float ShareOf(PathFollower walker, PathFollower other)
    {
        float Give(PathFollower follower) => (follower.IsLocked ? 1f : 3f) * (1.5f - follower.Priority);
        var (mine, theirs) = (Give(walker), Give(other));
        return mine / (mine + theirs);
    }
}
