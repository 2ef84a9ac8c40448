using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Navigation;

/// <summary>
/// How a walker makes way for others: it veers and slows, but never stops and never turns back, so that a doorway cannot
/// jam. Where there is no room, <see cref="Separation"/> has two people slide round each other rather than through.
/// </summary>
/// <param name="Veer">How far to steer to the right for each metre forward; negative for left.</param>
/// <param name="Pace">The share of its speed to keep.</param>
internal readonly record struct Avoidance(float Veer, float Pace)
{
    private const float LookAhead = 1.6f;
    private const float SlowestPace = 0.3f;
    private const float SharpestVeer = 1.6f;

    public static Vector2 RightOf(Vector2 forward) => new(forward.Y, -forward.X);

    public static Avoidance For(PathFollower walker, Vector2 forward, List<PathFollower> crowd, List<PathBlocker> blockers)
    {
        var (veer, pace) = (0f, 1f);
        var horizon = MathF.Min(LookAhead, walker.RemainingDistance);
        foreach (var other in crowd)
        {
            var offset = other.GroundPosition - walker.GroundPosition;
            var room = (walker.Radius + other.Radius) * 1.15f;
            float ahead = Vector2.Dot(offset, forward), aside = Vector2.Dot(offset, RightOf(forward));
            if (other == walker || ahead < -room / 2f || ahead > horizon || MathF.Abs(aside) >= room)
                continue;

            var urgency = 1f - Scalar.Clamp01((ahead - room) / LookAhead);
            var givesWay = other.IsLocked || other.Priority >= walker.Priority;

            // Two who meet head on both keep right, rather than mirror each other.
            var away = aside > 0.05f ? -1f : 1f;
            veer += away * urgency * MathF.Sqrt(1f - MathF.Abs(aside) / room) * (givesWay ? 1.2f : 0.7f);

            var isFollowing = Vector2.Dot(other.Velocity.XZ, forward) > 0f && ahead > room / 2f;
            if (!other.IsLocked && (givesWay || isFollowing) && ahead > 0f)
                pace = MathF.Min(pace, Scalar.Lerp(SlowestPace, 1f, offset.Length() / room - 1f));
        }

        // Someone who is not a walker, as the player, holds its ground like one who stands.
        foreach (var blocker in blockers)
        {
            var offset = blocker.GroundPosition - walker.GroundPosition;
            var room = (walker.Radius + blocker.Radius) * 1.15f;
            float ahead = Vector2.Dot(offset, forward), aside = Vector2.Dot(offset, RightOf(forward));
            if (ahead < -room / 2f || ahead > horizon || MathF.Abs(aside) >= room)
                continue;

            var urgency = 1f - Scalar.Clamp01((ahead - room) / LookAhead);
            veer += (aside > 0.05f ? -1f : 1f) * urgency * MathF.Sqrt(1f - MathF.Abs(aside) / room) * 1.2f;
        }

        return new(Math.Clamp(veer, -SharpestVeer, SharpestVeer), pace);
    }
}
