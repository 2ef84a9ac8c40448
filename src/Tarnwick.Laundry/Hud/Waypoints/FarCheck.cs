using Tarnwick.Engine.Frames;

namespace Tarnwick.Laundry.Hud.Waypoints;

/// <summary>How markers fade with distance, and how a marker that has gone too far learns that it is near again.</summary>
internal static class FarCheck
{
    /// <summary>1 within reach, fading to nothing over the band beyond it; none further out, where the marker is far.</summary>
    public static float? Alpha(float distance, float reach, float band) =>
        distance <= reach ? 1f : distance <= reach + band ? 1f - (distance - reach) / band : null;

    /// <summary>
    /// Looks ten times a second, in game time, until <paramref name="isNear"/> says so. Far markers skip their layout, so this is
    /// all they cost.
    /// </summary>
    public static async Routine Until(Func<bool> isNear)
    {
        do
        {
            await Wait.Seconds(0.1f);
        }
        while (!isNear());
    }
}
